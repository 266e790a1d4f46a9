#!/usr/bin/env bash
# Usage: scripts/levels.sh prewarm     appends the game's new member names and types to the prewarm lists
#        scripts/levels.sh keep NAME   saves one of everything as a level that the tests load from now on
set -euo pipefail
cd "$(dirname "$0")/.."
case "${1:-}" in
  prewarm) path=src/Tinkerfield.Content/assets ;;
  keep) path="tests/Tinkerfield.Game.Tests/serialisation/kept/${2:?give the level a name}.dat" ;;
  *) sed -n '2,3s/^# //p' "$0" >&2; exit 2 ;;
esac
dotnet run --project tools/Tinkerfield.Levels -- "$1" "$path"
