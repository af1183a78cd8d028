# ./dev package [RUNTIME...]: self-contained builds, each in a folder and an archive under artifacts/package. On macOS
# the folder holds an application bundle.

package() {
    local runtime runtimes=("$@")
    # It writes the Windows archive, and the checks read the macOS ones.
    install_missing python3
    [ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)
    for runtime in "${runtimes[@]}"; do
        local name="tallgrass-$runtime" out="$root/artifacts/package"
        local program="$out/$name"
        [[ $runtime != osx-* ]] || program="$out/$name/Tallgrass.app/Contents/MacOS"
        rm -rf "${out:?}/$name"
        # Its own artifacts folder keeps one runtime's files out of another's, and out of the everyday build.
        quietly dotnet publish "$root/src/desktop" --runtime "$runtime" --self-contained --output "$program" \
            -p:ArtifactsPath="$root/artifacts/$runtime" -p:PublishReadyToRun=true -p:DebugType=none
        rm -f "$program"/*.pdb
        cp -r "$root/NOTICE.md" "$root/licences" "$out/$name"
        copy_notices "$out/$name/licences" "$runtime"
        [[ $runtime != osx-* ]] || bundle "$out/$name/Tallgrass.app"
        archive "$out" "$name" "$runtime"
    done
}

# Windows opens a zip file by itself; the others keep the program's executable bit in a tar file.
archive() {
    if [[ $3 == win-* ]]; then
        rm -f "$1/$2.zip"
        (cd "$1" && python3 -m zipfile -c "$2.zip" "$2")
        echo "$1/$2.zip"
    else
        tar -czf "$1/$2.tar.gz" -C "$1" "$2"
        echo "$1/$2.tar.gz"
    fi
}

# What Finder needs to show the program as an application with its name, version and icon.
bundle() {
    local version
    version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
    mkdir -p "$1/Contents/Resources"
    build tools
    quietly dotnet "$root/artifacts/bin/Tallgrass.Tools/release/Tallgrass.Tools.dll" icon --out "$1/Contents/Resources/Tallgrass.icns"
    cat >"$1/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleName</key><string>Tallgrass</string>
    <key>CFBundleDisplayName</key><string>Tallgrass</string>
    <key>CFBundleIdentifier</key><string>org.example.tallgrass</string>
    <key>CFBundleExecutable</key><string>Tallgrass</string>
    <key>CFBundleIconFile</key><string>Tallgrass</string>
    <key>CFBundlePackageType</key><string>APPL</string>
    <key>CFBundleShortVersionString</key><string>$version</string>
    <key>CFBundleVersion</key><string>$version</string>
    <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
    <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
    <key>LSMinimumSystemVersion</key><string>12.0</string>
    <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

# Some packages bring long lists of what they are made of; those go along as they came.
copy_notices() {
    local packages id newest
    packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
    for id in "microsoft.netcore.app.runtime.$2" skiasharp.nativeassets.linux.nodependencies jitter2; do
        newest=$(ls -d "$packages/$id"/* | sort -V | tail -n 1)
        cat "$newest"/THIRD-PARTY-NOTICES.* >"$1/${id%%.*}-third-party.txt"
    done
}
