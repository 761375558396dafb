#!/usr/bin/env bash
# Builds and runs the game: ./play.sh, or ./play.sh --debug for the build with cheats and simulated services.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

configuration=Release
if [ "${1:-}" = --debug ]; then
    configuration=Debug
    shift
fi

need_packages "${GAME_PACKAGES[@]}"
game=$(build_game "$configuration")
exec dotnet "$game" "$@"
