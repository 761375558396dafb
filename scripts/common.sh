# Shared by play.sh, test.sh and dev.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
    libfontconfig1 fonts-quicksand fonts-dejavu-core libasound2)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, but 'dotnet' is not on the PATH." >&2
    exit 1
fi

# Installs those of the named Debian packages that are missing. Elsewhere, or if that fails, it carries on without them.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n')
    for package in "$@"; do
        # Newer releases carry some libraries under their old name and "t64".
        grep -qxE "installed $package(t64)?" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    "${apt[@]}" update >&2 || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "That failed. Carrying on; if something is amiss, run as root: apt-get install ${missing[*]}" >&2
}

# build PROJECT CONFIGURATION [publish], from the repository's root: builds quietly, and not at all when no source has changed since then.
build() {
    local verb=${3:-build} output
    local stamp="artifacts/$1-$2-$verb.stamp"
    if [ -f "$stamp" ] && [ -z "$(find ./* -path ./artifacts -prune -o -newer "$stamp" -print -quit)" ]; then
        return 0
    fi

    echo "Building…" >&2
    mkdir -p artifacts
    touch "$stamp.$$"
    if ! output=$(dotnet "$verb" "$1" -c "$2" -v quiet -clp:NoSummary 2>&1); then
        rm -f "$stamp.$$" "$stamp"
        sort -u <<<"$output" >&2
        return 1
    fi
    mv "$stamp.$$" "$stamp"
}

# output_of PROJECT CONFIGURATION: the folder that a build writes to.
output_of() {
    echo "artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$2")"
}

# build_game CONFIGURATION, from the repository's root: builds the game and prints the path of its assembly.
# Release is published, since only that compiles it ahead of time.
build_game() {
    if [ "$1" = Release ]; then
        build desktop Release publish && echo artifacts/publish/Cafe.Desktop/release/Tamsivo.dll
    else
        build desktop "$1" && echo "$(output_of Cafe.Desktop "$1")/Tamsivo.dll"
    fi
}

# Points the script at a data folder and a pictures folder of its own, which go when it ends, as does any virtual screen.
use_scratch_data() {
    scratch=$(mktemp -d)
    export XDG_DATA_HOME="$scratch/data" XDG_PICTURES_DIR="$scratch/pictures"
    trap '[ -z "${screen_pid:-}" ] || kill "$screen_pid" 2>/dev/null; rm -rf "$scratch"' EXIT
}

# Starts a virtual screen on a free display number and makes it the display. Call use_scratch_data first.
start_virtual_screen() {
    local number
    mkfifo "$scratch/display"
    Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp -noreset 3>"$scratch/display" >"$scratch/screen.log" 2>&1 &
    screen_pid=$!
    if ! read -r number <"$scratch/display"; then
        echo "A virtual screen could not be started: $(cat "$scratch/screen.log")" >&2
        return 1
    fi
    export DISPLAY=":$number"
    unset WAYLAND_DISPLAY
}
