#!/usr/bin/env bash
# Checks the formatting and runs every test. Options go to `dotnet test`, such as --filter Pathfinder.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

need_packages "${PLAY_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}"
build Salient.slnx
dotnet format Salient.slnx --verify-no-changes --no-restore
dotnet test Salient.slnx --configuration Release --no-build "$@"
