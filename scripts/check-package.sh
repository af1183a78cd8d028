#!/usr/bin/env bash
# Packages the game for every system, starts the Linux package natively and the Windows one under Wine, each without the
# SDK in sight, until it shows the garage, and checks the layout of the macOS bundles, which cannot be started here.
set -euo pipefail
source "$(dirname "$0")/setup.sh"

packages="$root/artifacts/package"
"$root/dev" package

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# Starts a package on a virtual screen and waits for its log, in the data folder given, to reach the garage. What the
# package prints is shown only if it does not get there.
reaches_garage() {
    local data=$1 started
    shift
    started=$(date +%s)
    mkdir -p "$data"
    if ! with_virtual_screen bash -c '
        data=$1
        shift
        # Wine keeps a server of its own, which would outlive the screen.
        trap '"'"'[ -z "${WINEPREFIX:-}" ] || wineserver -k 2>/dev/null'"'"' EXIT
        # A game that does not close when asked is made to.
        timeout --foreground --kill-after=15 180 "$@" >"$data/printed.txt" 2>&1 &
        until grep -qs "Scene: Garage" "$data/log.txt"; do
            if ! kill -0 $! 2>/dev/null; then
                wait $! && status=0 || status=$?
                [ $status = 124 ] && echo "It was not there within 180 s." >&2 || echo "It stopped with exit code $status." >&2
                exit 1
            fi
            sleep 0.2
        done
        kill $!
        wait $! || true' - "$data" "$@"; then
        echo "The package did not reach the garage. What it printed, and the end of its log:" >&2
        tail -n 20 "$data/printed.txt" >&2
        tail -n 30 "$data/log.txt" >&2 2>/dev/null || echo "(no log)" >&2
        return 1
    fi
    echo "It reached the garage in $(($(date +%s) - started)) s."
}

check_linux() {
    echo "Starting the Linux package"
    DOTNET_ROOT=/nowhere reaches_garage "$scratch/linux" "$packages/tallgrass-linux-x64/Tallgrass" --data-dir "$scratch/linux"
}

# .NET's write-xor-execute memory does not work under Wine, so it is turned off for this run alone.
check_windows() {
    echo "Wine runs the Windows package here." >&2
    install_missing wine wine64
    echo "Starting the Windows package under Wine"
    export WINEPREFIX="$scratch/wine" WINEDEBUG=-all
    DOTNET_EnableWriteXorExecute=0 DOTNET_ROOT='C:\nowhere' reaches_garage "$scratch/windows" \
        wine "$packages/tallgrass-win-x64/Tallgrass.exe" --data-dir "Z:$scratch/windows"
    unset WINEPREFIX WINEDEBUG
}

# What Finder and the loader would look for: a readable Info.plist that names an executable, the icon, and the program
# and its native libraries built for the bundle's processor, and the program still runnable once it is out of the archive.
check_mac() {
    python3 - "$packages" "tallgrass-$1" "$2" <<'PYTHON'
import os, plistlib, struct, sys, tarfile

packages, name, wanted = sys.argv[1:]
app = os.path.join(packages, name, "Tallgrass.app")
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
with tarfile.open(os.path.join(packages, name + ".tar.gz")) as archive:
    packed = archive.getmember(os.path.relpath(program, packages))
if not packed.mode & 0o100:
    faults.append(f"{info['CFBundleExecutable']} cannot be run once it is unpacked")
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
