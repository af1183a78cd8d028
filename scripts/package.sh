# ./dev package [RUNTIME...]: self-contained builds, each in a folder and an archive under artifacts/package.

package() {
    local runtime runtimes=("$@")
    [ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64)
    for runtime in "${runtimes[@]}"; do
        local name="tallgrass-$runtime" out="$root/artifacts/package"
        rm -rf "${out:?}/$name"
        # Its own artifacts folder keeps one runtime's files out of another's, and out of the everyday build.
        quietly dotnet publish "$root/src/desktop" --runtime "$runtime" --self-contained --output "$out/$name" \
            -p:ArtifactsPath="$root/artifacts/$runtime" -p:PublishReadyToRun=true -p:DebugType=none
        rm -f "$out/$name"/*.pdb
        cp -r "$root/NOTICE.md" "$root/licences" "$out/$name"
        copy_notices "$out/$name/licences" "$runtime"
        tar -czf "$out/$name.tar.gz" -C "$out" "$name"
        echo "$out/$name.tar.gz"
    done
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
