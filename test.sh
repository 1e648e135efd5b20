#!/usr/bin/env bash
# Checks the format, builds everything, checks the content and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh

ensure_packages "${game_packages[@]}" xvfb xauth xdotool openbox
dotnet tool restore
dotnet csharpier check .
dotnet build --configuration Release --verbosity quiet
dotnet artifacts/bin/playtest/release/playtest.dll check

# Every launch in a scenario loads a fresh copy of the game. A process keeps only its first copies, and compiles each
# later one on one thread at a time; so the scenarios run in four processes side by side: the classes marked as long,
# those of the windows, those of the world, and the rest. The tests of the real window come last, with the machine to
# themselves.
pids=()
for filter in \
    "Length=long" \
    "Length!=long&Batch=windows" \
    "Length!=long&Batch=world" \
    "Length!=long&Batch!=windows&Batch!=world&FullyQualifiedName!~Glowtown.Tests.ExecutableTests"; do
    dotnet test --configuration Release --no-build --filter "$filter" &
    pids+=($!)
done
status=0
for pid in "${pids[@]}"; do
    wait "$pid" || status=$?
done
dotnet test --configuration Release --no-build --filter "FullyQualifiedName~Glowtown.Tests.ExecutableTests" || status=$?
exit "$status"
