# Shared by ./play, ./test and ./dev: installs what the machine lacks, saying so first, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_screen_packages=(xvfb xauth xdotool x11-utils openbox)

if ! command -v dotnet >/dev/null; then
    echo "Tallgrass needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Other systems bring their own window and OpenGL libraries, so only Debian's family is looked after.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2
}

# Says nothing unless the command fails.
quietly() {
    local output
    output=$("$@" 2>&1) || { echo "$output" >&2; return 1; }
}

build() {
    quietly dotnet build "$root/$1" --configuration Release --verbosity quiet
}

# Runs a command on the screen there is, or on a virtual one.
with_screen() {
    if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
        "$@"
    else
        with_virtual_screen "$@"
    fi
}

with_virtual_screen() {
    install_missing "${window_packages[@]}" "${virtual_screen_packages[@]}"
    # Starting from a number of our own keeps two runs from racing for one display. A window manager stands between the
    # windows and the server, as on a desktop, where it holds back a click to give the window the focus.
    env -u WAYLAND_DISPLAY xvfb-run --server-num=$((100 + $$ % 20000)) --auto-servernum \
        --server-args='-screen 0 2560x1440x24' bash -c '
            started=$(mktemp -d)
            openbox --sm-disable --startup "touch $started/up" >"$started/log" 2>&1 & manager=$!
            until [ -e "$started/up" ]; do kill -0 $manager 2>/dev/null || { cat "$started/log" >&2; exit 1; }; sleep 0.1; done
            rm -r "$started"
            "$@" && status=0 || status=$?
            kill $manager
            wait $manager
            exit $status' with_virtual_screen "$@"
}
