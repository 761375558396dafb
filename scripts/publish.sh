#!/usr/bin/env bash
# ./dev.sh publish [RUNTIME…]: a build that needs no .NET installed, in artifacts/release/RUNTIME.
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=("$@")
[ ${#runtimes[@]} -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64)

for runtime in "${runtimes[@]}"; do
    folder="artifacts/release/$runtime"
    rm -rf "$folder"
    dotnet publish desktop -c Release -r "$runtime" --self-contained -o "$folder" -v quiet -p:DebugType=none --artifacts-path artifacts/publishing
    rm -f "$folder"/*.pdb
    echo "$folder  $(du -sh "$folder" | cut -f1)"
done
