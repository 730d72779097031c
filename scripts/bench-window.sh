#!/usr/bin/env bash
# Measures the game's window against a bare raylib window: idle CPU, time to the first frame, CPU while typing keeps
# the picture moving, and key-to-picture latency.
# Arguments (all optional): rounds, idle seconds, start-up runs, timed keys a round.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

install_missing xvfb xauth xdotool fonts-inter
dotnet build bench/Quillo.WindowBench -c Release
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet bench/Quillo.WindowBench/bin/Release/net10.0/Quillo.WindowBench.dll "$@"
