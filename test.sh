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

# Every launch in a scenario loads a fresh copy of the game. A process keeps only its first copies, and compiles each
# later one on one thread at a time; so the classes marked as long run in a process of their own beside the rest.
# The tests of the real window come last, with the machine to themselves.
dotnet test --configuration Release --no-build --filter "Length=long" &
long=$!
dotnet test --configuration Release --no-build --filter "Length!=long&FullyQualifiedName!~Glowtown.Tests.ExecutableTests" &
rest=$!
status=0
wait "$long" || status=$?
wait "$rest" || status=$?
dotnet test --configuration Release --no-build --filter "FullyQualifiedName~Glowtown.Tests.ExecutableTests" || status=$?
exit "$status"
