#!/usr/bin/env bash
# Runs Quillo in a window. Options go to the game, e.g.: bash scripts/run.sh --seed 7
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/packages.sh"

# The game draws its text in Inter; without it, it falls back to DejaVu Sans.
install_missing fonts-inter || echo "Carrying on without Inter." >&2
# clang links the game into one native program; without it the game runs on the .NET runtime, slower to start.
install_missing clang || echo "Carrying on without clang." >&2

out=$root/src/Quillo.Desktop/bin/Release/net10.0
# Written after each good build: a later start builds again only when a file it is built from is newer.
stamp=$out/.built
newer() {
    [ ! -e "$stamp" ] && return 0
    [ -n "$(cd "$root" && find src Directory.Build.props Directory.Packages.props global.json BannedSymbols.txt .editorconfig \
        \( -name bin -o -name obj \) -prune -o -type f -newer "$stamp" -print -quit 2>/dev/null)" ]
}
if newer; then
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "Quillo is built with the .NET 10 SDK, and dotnet is not on the PATH: see the README." >&2
        exit 1
    fi
    echo "Building Quillo first (a minute or two the first time)..." >&2
    log=$(mktemp)
    # Stamped with the time the build began, so a file changed while it ran is built next time.
    touch "$log.stamp"
    if ! dotnet build "$root/src/Quillo.Desktop" -c Release -nologo >"$log" 2>&1; then
        cat "$log" >&2
        rm -f "$log" "$log.stamp"
        exit 1
    fi
    mv "$log.stamp" "$stamp"
    rm -f "$log"
fi
# From the caller's folder, so relative paths given to the game mean what they say.
exec "$out/Quillo.Desktop" "$@"
