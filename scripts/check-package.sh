#!/usr/bin/env bash
# Packages the game for this machine and starts the package, without the SDK in sight, until it shows the garage.
set -euo pipefail
source "$(dirname "$0")/setup.sh"

runtime=linux-$([ "$(uname -m)" = aarch64 ] && echo arm64 || echo x64)
"$root/dev" package "$runtime"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

with_virtual_screen bash -c '
    DOTNET_ROOT=/nowhere timeout --foreground 120 "$1" --data-dir "$2" &
    until grep -qs "Scene: Garage" "$2/log.txt"; do
        kill -0 $! || exit 1
        sleep 0.2
    done
    kill $!
    wait $!' - "$root/artifacts/package/tallgrass-$runtime/Tallgrass" "$data"
echo "The package starts."
