#!/usr/bin/env bash
# Measures the game's window against a bare raylib window: idle CPU and RSS, CPU and frames while a window opens and
# closes and while typing on the board and on the wheel keeps the picture moving, key-to-picture latency, time to the
# first frame and a whole run of one frame.
# Arguments (all optional): rounds, seconds a spell, start-up runs, timed keys a round.
# Both programs fill with as many software-renderer threads as the cores they may run on (pin them with taskset).
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

install_missing xvfb xauth xdotool fonts-inter clang
dotnet build bench/Quillo.WindowBench -c Release
export LP_NUM_THREADS="${LP_NUM_THREADS:-$(nproc)}"
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet bench/Quillo.WindowBench/bin/Release/net10.0/Quillo.WindowBench.dll "$@"
