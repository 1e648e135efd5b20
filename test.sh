#!/usr/bin/env bash
# Checks the format, builds everything, checks the content and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh

ensure_packages "${game_packages[@]}" xvfb xauth xdotool
dotnet tool restore
dotnet csharpier check .
dotnet build --configuration Release --verbosity quiet
dotnet artifacts/bin/playtest/release/playtest.dll check
dotnet test --configuration Release --no-build
