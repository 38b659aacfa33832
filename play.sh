#!/usr/bin/env bash
# Builds Salient and starts it. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_packages "${PLAY_PACKAGES[@]}"
game=$(precompile "$root/src/Salient")
exec dotnet "$game/Salient.dll" "$@"
