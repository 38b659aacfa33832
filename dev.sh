#!/usr/bin/env bash
# Runs a development tool: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_packages "${PLAY_PACKAGES[@]}"
tool=(dotnet "$root/artifacts/bin/Salient.Tools/release/Salient.Tools.dll")

case "${1:-}" in
    gallery | bench)
        if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
            need_packages "${VIRTUAL_DISPLAY_PACKAGES[@]}"
            tool=(xvfb-run --auto-servernum --server-args="-screen 0 2560x1440x24" "${tool[@]}")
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

build "$root/tools/Salient.Tools"
exec "${tool[@]}" "$@"
