#!/usr/bin/env bash
# Kills the automatic player with SIGKILL at random moments, again and again on one data folder: scripts/kill-test.sh [KILLS] [SEED]
# Every start must find a save that it can read, and no day that was reported as finished may be played a second time. A
# report stands for a save on the disk, so what a start finds must also be at least that far: its day, coins and purchases.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/common.sh

kills=${1:-100}
RANDOM=${2:-1}
need_packages python3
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
        [[ $line =~ ^\{\"day\":([0-9]+),.*\"faults\":\[\],\"errors\":\[\]\}$ ]] || fail "$1" "$line"
        day=${BASH_REMATCH[1]}
        ((day > finished)) || fail "$1" "day $day was finished, and was played again."
        finished=$day
        echo "$line" >>"$scratch/reports"
    done <"$scratch/days"
    [ -z "$(find "$scratch" -name '*.unreadable*')" ] || fail "$1" "a save could not be read."
}

# Compares the save that the next start will load, as the game chooses it, with the last report and all that was bought.
check_save() {
    local verdict
    verdict=$(python3 - "$scratch/cafe" "$scratch/reports" <<'PY'
import collections, json, os, sys
folder, reports = sys.argv[1], [json.loads(line) for line in open(sys.argv[2])]

def sections(name):
    try:
        found = json.load(open(os.path.join(folder, name), encoding="utf-8-sig")).get("sections")
        return found if isinstance(found, dict) else None
    except (OSError, ValueError, AttributeError):
        return None

save = sections("save.json") or sections("save.json.bak")
if save is None:
    sys.exit("no save can be read")
last, day = reports[-1], save["levels"]["level"]
coins = max(save["economy"]["balances"].values(), default=0)
cafe = save.get("cafe", {})
levels = dict(zip(cafe.get("upgradeIds", []), cafe.get("upgradeLevels", [])))
owned = set(cafe.get("unlocked", [])) | set(levels) | set(cafe.get("counterIds", []))
if day <= last["day"]:
    sys.exit(f"the save is on day {day}, though day {last['day']} was finished")
if day == last["day"] + 1 and coins < last["coins"]:
    sys.exit(f"the save has {coins} coins, though day {last['day']} ended with {last['coins']}")
for id, times in collections.Counter(id for report in reports for id in report["bought"]).items():
    if id not in owned or levels.get(id, times) < times:
        sys.exit(f"{id} was bought {times} times, but the save has {levels.get(id, 'none of it')}")
# A day that was won, though its ending was still on screen, counts as finished at the next start.
print(day + 1 if save["levels"].get("winSecured") else day)
PY
    ) || fail "$1" "$verdict"
    expected=$verdict
}

# The first report of a run must be of the day that its save was on.
check_start() {
    local first
    first=$(head -n 1 "$scratch/days")
    [[ -z $first || $first == "{\"day\":$expected,"* ]] || fail "$1" "the save was on day $expected, but the game began with: $first"
}

# The moments are spread over the time that a launch and three days take on this machine.
began=$(date +%s%3N)
"${autoplay[@]}" --days 3 >"$scratch/days"
span=$(($(date +%s%3N) - began))
check_days 0
check_save 0

for ((kill = 1; kill <= kills; kill++)); do
    ms=$((1 + RANDOM * span / 32768)) status=0
    timeout --foreground --signal=KILL "$((ms / 1000)).$(printf %03d $((ms % 1000)))" \
        "${autoplay[@]}" --days 1000 --seed "$kill" >"$scratch/days" || status=$?
    check_start "$kill"
    check_days "$kill"
    check_save "$kill"
    ((status == 137)) || fail "$kill" "the game ended by itself, with status $status."
done

"${autoplay[@]}" --days 1 >"$scratch/days" || true
[ -s "$scratch/days" ] || fail "$kills" "the game no longer starts."
check_start "$kills"
check_days "$kills"
echo "$kills kills, $finished days finished, none lost, and every start at least as far as the last report"
