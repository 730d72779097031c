#!/usr/bin/env bash
# Builds everything and runs every test; the window tests run under a virtual X server.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

install_missing xvfb xauth xdotool x11-utils fonts-inter dbus clang
dotnet build Quillo.slnx -c Release

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test Quillo.slnx -c Release --no-build 2>&1 | tee "$log" || status=$?

# One closing line over all test projects.
awk '/(Passed|Failed)! +- +Failed: +[0-9]+, +Passed: +[0-9]+/ {
        gsub(",", ""); failed += $4; passed += $6
     }
     END { printf "tests: %d passed, %d failed\n", passed, failed }' "$log"
exit "$status"
