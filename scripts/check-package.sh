#!/usr/bin/env bash
# Packages the game for every system, starts the Linux package natively and the Windows one under Wine, each without the
# SDK in sight, until it shows the garage, and checks the layout of the macOS bundles, which cannot be started here.
set -euo pipefail
source "$(dirname "$0")/setup.sh"

packages="$root/artifacts/package"
"$root/dev" package

# Starts a package on a virtual screen and waits for its log, in the data folder given, to reach the garage. What the
# package prints is shown only if it does not get there.
reaches_garage() {
    local log=$1 printed started
    shift
    printed=$(mktemp)
    started=$(date +%s)
    if ! with_virtual_screen bash -c '
        log=$1 printed=$2
        shift 2
        timeout --foreground 180 "$@" >"$printed" 2>&1 &
        until grep -qs "Scene: Garage" "$log"; do
            kill -0 $! 2>/dev/null || exit 1
            sleep 0.2
        done
        kill $!
        wait $! || true
        # Wine keeps a server of its own, which would outlive the screen.
        [ -z "${WINEPREFIX:-}" ] || wineserver -k' - "$log" "$printed" "$@"; then
        echo "The package did not reach the garage. What it printed, and the end of its log:" >&2
        tail -n 20 "$printed" >&2
        tail -n 30 "$log" >&2 || echo "(no log)" >&2
        rm -f "$printed"
        return 1
    fi
    rm -f "$printed"
    echo "It reached the garage in $(($(date +%s) - started)) s."
}

check_linux() {
    local data
    data=$(mktemp -d)
    echo "Starting the Linux package"
    DOTNET_ROOT=/nowhere reaches_garage "$data/log.txt" "$packages/tallgrass-linux-x64/Tallgrass" --data-dir "$data"
    rm -rf "$data"
}

# .NET's write-xor-execute memory does not work under Wine, so it is turned off for this run alone.
check_windows() {
    local scratch
    echo "Wine runs the Windows package here." >&2
    install_missing wine wine64
    scratch=$(mktemp -d)
    mkdir "$scratch/data"
    echo "Starting the Windows package under Wine"
    WINEPREFIX="$scratch/prefix" WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0 DOTNET_ROOT='C:\nowhere' \
        reaches_garage "$scratch/data/log.txt" wine "$packages/tallgrass-win-x64/Tallgrass.exe" --data-dir "Z:$scratch/data"
    rm -rf "$scratch"
}

# What Finder and the loader would look for: a readable Info.plist that names an executable, the icon, and the program
# and its native libraries built for the bundle's processor.
check_mac() {
    python3 - "$packages/tallgrass-$1/Tallgrass.app" "$2" <<'PYTHON'
import os, plistlib, struct, sys

app, wanted = sys.argv[1], sys.argv[2]
cpus = {0x0100000C: "arm64", 0x01000007: "x86_64"}

def processors(path):
    with open(path, "rb") as file:
        head = file.read(4096)
    magic = struct.unpack(">I", head[:4])[0]
    if magic == 0xCAFEBABE:
        count = struct.unpack(">I", head[4:8])[0]
        return {cpus.get(struct.unpack(">I", head[8 + 20 * i:12 + 20 * i])[0]) for i in range(count)}
    if magic == 0xCFFAEDFE:
        return {cpus.get(struct.unpack("<I", head[4:8])[0])}
    return set()

with open(os.path.join(app, "Contents", "Info.plist"), "rb") as file:
    info = plistlib.load(file)
program = os.path.join(app, "Contents", "MacOS", info["CFBundleExecutable"])
faults = []
if not os.access(program, os.X_OK):
    faults.append(f"{program} cannot be run")
if not os.path.isfile(os.path.join(app, "Contents", "Resources", info["CFBundleIconFile"] + ".icns")):
    faults.append("the icon is missing")
for native in [program] + [os.path.join(app, "Contents", "MacOS", name)
                           for name in ("libSDL3.dylib", "libSkiaSharp.dylib", "libcoreclr.dylib")]:
    if not os.path.isfile(native) or wanted not in processors(native):
        faults.append(f"{os.path.basename(native)} is not built for {wanted}")
for key in ("CFBundleIdentifier", "CFBundleShortVersionString", "CFBundleName"):
    if not info.get(key):
        faults.append(f"Info.plist lacks {key}")
if faults:
    sys.exit(f"{app}: " + "; ".join(faults))
print(f"The {wanted} bundle of {info['CFBundleName']} {info['CFBundleShortVersionString']} is whole.")
PYTHON
}

check_linux
check_windows
check_mac osx-arm64 arm64
check_mac osx-x64 x86_64
echo "The packages start."
