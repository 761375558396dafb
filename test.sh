#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to "dotnet test": ./test.sh --filter Tween
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

# The tests of the real window start virtual screens of their own, and those of the reminders a systemd user manager.
need_packages "${GAME_PACKAGES[@]}" xvfb xdotool systemd
build tests Debug
build desktop Release
use_scratch_data

dotnet format whitespace --folder --exclude artifacts --verify-no-changes >"$scratch/format.log" 2>&1 &
format_pid=$!

status=0
dotnet test tests --no-build --logger "trx;LogFileName=$scratch/results.trx" "$@" || status=1

if ! wait "$format_pid"; then
    cat "$scratch/format.log"
    echo "The formatting differs from .editorconfig. Mend it with: dotnet format whitespace --folder --exclude artifacts"
    status=1
fi

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$scratch/results.trx"; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
