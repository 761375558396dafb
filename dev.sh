#!/usr/bin/env bash
# The developer's tools: ./dev.sh [--release] COMMAND…, or ./dev.sh --help. They never touch the player's own data.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

if [ "${1:-}" = publish ]; then
    exec "$root/scripts/publish.sh" "${@:2}"
fi

configuration=Debug
if [ "${1:-}" = --release ]; then
    configuration=Release
    shift
fi

# The benchmark times the game as it is played, and clicks in its window, which must not be on the developer's own screen.
if [ "${1:-}" = bench ]; then
    configuration=Release
    unset DISPLAY WAYLAND_DISPLAY
    need_packages xdotool
    game=$(cd "$root" && build_game Release)
    set -- "$@" --game "$root/$game"
fi

need_packages "${GAME_PACKAGES[@]}" xvfb
(cd "$root" && build tools "$configuration")
use_scratch_data
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    start_virtual_screen
fi
dotnet "$root/$(output_of Cafe.Tools "$configuration")/Cafe.Tools.dll" "$@"
