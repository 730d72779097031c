#!/usr/bin/env bash
# Builds everything and runs every test; the window tests run under a virtual X server.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

install_missing xvfb xauth xdotool fonts-inter
dotnet build Quillo.slnx -c Release
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test Quillo.slnx -c Release --no-build
