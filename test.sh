#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to "dotnet test": ./test.sh --filter Tween
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

# Prints each line longer than the max_line_length that .editorconfig sets for its file, which "dotnet format" leaves alone, and
# fails if there is one. A later section overrides an earlier one, as in .editorconfig; one without a slash matches a file's name.
long_lines() {
    local line glob="" file limit i status=0
    local -a globs=() limits=()
    while IFS= read -r line; do
        if [[ $line =~ ^\[(.+)\]$ ]]; then
            glob=${BASH_REMATCH[1]}
        elif [[ $line =~ ^max_line_length\ *=\ *([0-9]+) ]]; then
            globs+=("$glob")
            limits+=("${BASH_REMATCH[1]}")
        fi
    done <.editorconfig

    while IFS= read -r file; do
        limit=
        for i in "${!globs[@]}"; do
            # shellcheck disable=SC2053 # the section is a pattern
            if [[ ${globs[i]} == */* && $file == ${globs[i]} ]] || [[ ${globs[i]} != */* && ${file##*/} == ${globs[i]} ]]; then
                limit=${limits[i]}
            fi
        done
        [ -n "$limit" ] || continue
        # grep counts characters in a UTF-8 locale, where some awks count bytes.
        if LC_ALL=C.UTF-8 grep -qE "^.{$((limit + 1)),}" "$file"; then
            LC_ALL=C.UTF-8 grep -noE "^.{$((limit + 1)),}" "$file" | sed "s|^\([0-9]*\):.*|$file:\1: over $limit characters|"
            status=1
        fi
    done < <(find . -path ./.git -prune -o -path ./artifacts -prune -o -path '*/obj' -prune -o -path '*/bin' -prune -o -type f -print |
        sed 's|^\./||' | sort)
    return "$status"
}

# The tests of the real window start virtual screens of their own, and those of the reminders a systemd user manager.
need_packages "${GAME_PACKAGES[@]}" xvfb xdotool systemd
build tests Debug
build desktop Release
use_scratch_data

dotnet format whitespace --folder --exclude artifacts --verify-no-changes >"$scratch/format.log" 2>&1 &
format_pid=$!
long_lines >"$scratch/lines.log" &
lines_pid=$!

status=0
dotnet test tests --no-build --logger "trx;LogFileName=$scratch/results.trx" "$@" || status=1

if ! wait "$lines_pid"; then
    cat "$scratch/lines.log"
    echo "Some lines are longer than .editorconfig allows."
    status=1
fi

if ! wait "$format_pid"; then
    cat "$scratch/format.log"
    echo "The formatting differs from .editorconfig. Mend it with: dotnet format whitespace --folder --exclude artifacts"
    status=1
fi

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$scratch/results.trx"; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
