#!/usr/bin/env bash
# Runs Quillo in a window. Options go to the game, e.g.: bash scripts/run.sh --seed 7
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

# The game draws its text in Inter; without it, it falls back to DejaVu Sans.
install_missing fonts-inter || echo "Carrying on without Inter." >&2
exec dotnet run -c Release --project src/Quillo.Desktop -- "$@"
