#!/usr/bin/env bash
# Runs a development tool: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_packages "${PLAY_PACKAGES[@]}"
runner=(dotnet)

case "${1:-}" in
    gallery | bench | soak | thumbnails)
        if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
            need_packages "${VIRTUAL_DISPLAY_PACKAGES[@]}"
            runner=(xvfb-run --auto-servernum --server-args="-screen 0 2560x1440x24" dotnet)
        fi
        ;;
    audio)
        need_packages fluidsynth fluid-soundfont-gm vorbis-tools sox
        ;;
    maps | chart)
        source "$root/scripts/geography.sh"
        fetch_geography "$root/artifacts/geography"
        ;;
esac

# The benchmarks time the game as play.sh builds it.
if [ "${1:-}" = bench ]; then
    tools=$(precompile "$root/tools/Salient.Tools")
else
    build "$root/tools/Salient.Tools"
    tools=$root/artifacts/bin/Salient.Tools/release
fi
exec "${runner[@]}" "$tools/Salient.Tools.dll" "$@"
