#!/usr/bin/env bash
# Builds Glowtown and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh

ensure_packages "${game_packages[@]}"
dotnet build src/desktop --configuration Release --verbosity quiet
exec dotnet artifacts/bin/Glowtown/release/Glowtown.dll
