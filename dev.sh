#!/usr/bin/env bash
# The developer's tools: ./dev.sh [--release] COMMAND…, or ./dev.sh --help. They never touch the player's own data.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

configuration=Debug
if [ "${1:-}" = --release ]; then
    configuration=Release
    shift
fi

need_packages "${GAME_PACKAGES[@]}" xvfb
(cd "$root" && build tools "$configuration")
use_scratch_data
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    start_virtual_screen
fi
dotnet "$root/$(output_of Cafe.Tools "$configuration")/Cafe.Tools.dll" "$@"
