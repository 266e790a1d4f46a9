#!/usr/bin/env bash
# Makes a folder that runs without .NET installed, in artifacts/publish/RUNTIME, and prints its path.
# Usage: scripts/publish.sh [linux-x64 | linux-arm64 | win-x64 | osx-arm64 | osx-x64]    (default: this machine's)
set -euo pipefail
cd "$(dirname "$0")/.."

project=src/Tinkerfield.Desktop
runtime=${1:-$(dotnet msbuild $project -getProperty:NETCoreSdkPortableRuntimeIdentifier)}
folder=$PWD/artifacts/publish/$runtime

rm -rf "$folder"
# The game and the runtime's libraries are compiled ahead together, as one image, so that the code of the runtime's
# collections and queries over the game's own types is compiled ahead too, where it would otherwise be compiled as the
# game starts.
dotnet publish $project -c Release -r "$runtime" --self-contained -o "$folder" -v quiet --nologo \
  -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=none \
  -p:ArtifactsPath="$PWD/artifacts/publishing" >&2
# Some native libraries bring their debug symbols along, which a player has no use for.
rm -f "$folder"/*.pdb
cp README.md THIRD-PARTY.md "$folder"
echo "$folder"
