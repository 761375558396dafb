#!/usr/bin/env bash
# Kills the automatic player with SIGKILL at random moments, again and again on one data folder: scripts/kill-test.sh [KILLS] [SEED]
# Every start must find a save that it can read, and no day that was reported as finished may be played a second time.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/common.sh

kills=${1:-100}
RANDOM=${2:-1}
build tools Release
use_scratch_data
autoplay=(dotnet "$(output_of Cafe.Tools Release)/Cafe.Tools.dll" autoplay --pace fast --data "$scratch/cafe")
finished=0

fail() {
    echo "After $1 kills: $2" >&2
    exit 1
}

# Reads the reports of a run. A kill may cut the last one short, and then "read" leaves it out.
check_days() {
    local line day
    while read -r line; do
        [[ $line =~ ^\{\"day\":([0-9]+),.*\"errors\":\[\]\}$ ]] || fail "$1" "$line"
        day=${BASH_REMATCH[1]}
        ((day > finished)) || fail "$1" "day $day was finished, and was played again."
        finished=$day
    done <"$scratch/days"
    [ -z "$(find "$scratch" -name '*.unreadable*')" ] || fail "$1" "a save could not be read."
}

# The moments are spread over the time that a launch and three days take on this machine.
began=$(date +%s%3N)
"${autoplay[@]}" --days 3 >"$scratch/days"
span=$(($(date +%s%3N) - began))
check_days 0

for ((kill = 1; kill <= kills; kill++)); do
    ms=$((1 + RANDOM * span / 32768)) status=0
    timeout --foreground --signal=KILL "$((ms / 1000)).$(printf %03d $((ms % 1000)))" \
        "${autoplay[@]}" --days 1000 --seed "$kill" >"$scratch/days" || status=$?
    check_days "$kill"
    ((status == 137)) || fail "$kill" "the game ended by itself, with status $status."
done

"${autoplay[@]}" --days 1 >"$scratch/days" || true
[ -s "$scratch/days" ] || fail "$kills" "the game no longer starts."
check_days "$kills"
echo "$kills kills, $finished days finished, none lost"
