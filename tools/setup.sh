# Shared by the scripts that build and run the game. Source it; it sets $root and $game.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game=$root/src/Jumpseat.Desktop/bin/Release/net10.0/Jumpseat.Desktop.dll
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Jumpseat is built with the .NET 10 SDK, which was not found. Install it and try again." >&2
    exit 1
fi

# Installs whichever of the game's Debian packages, and of those named, are missing. Other systems bring their own.
install_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 \
        fontconfig fonts-inter fonts-wqy-microhei "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing packages: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed; trying without them." >&2
}

# Builds a project or the solution for release, and shows the compiler's output only if that fails.
build() {
    local output
    echo "Building..."
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# Starts an X server of the script's own, points $DISPLAY at it and makes a $scratch folder. Both go when the script ends.
start_own_display() {
    local number
    scratch=$(mktemp -d)
    mkfifo "$scratch/display"
    Xvfb -displayfd 1 -screen 0 2560x1600x24 -nolisten tcp -noreset >"$scratch/display" 2>/dev/null &
    trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT
    read -r number <"$scratch/display" || { echo "Xvfb could not be started." >&2; return 1; }
    export DISPLAY=:$number
}

# Builds one of the tools and runs it, on a display of its own where Linux has none.
run_in_window() {
    if [[ $OSTYPE == linux* && -z ${DISPLAY-} ]]; then
        install_packages xvfb
        start_own_display
    else
        install_packages
    fi

    build "tools/$1"
    dotnet "$root/tools/$1/bin/Release/net10.0/$1.dll" "${@:2}"
}
