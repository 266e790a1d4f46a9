#!/usr/bin/env bash
# Usage: scripts/levels.sh prewarm     appends the game's new member names and types to the prewarm lists
#        scripts/levels.sh keep NAME   saves one of everything as a level that the tests load from now on
#        scripts/levels.sh damage N    loads N spoilt levels, in four processes, and keeps those that break the game
set -euo pipefail
cd "$(dirname "$0")/.."
case "${1:-}" in
  prewarm) path=src/Tinkerfield.Content/assets ;;
  keep) path="tests/Tinkerfield.Game.Tests/serialisation/kept/${2:?give the level a name}.dat" ;;
  damage)
    count=${2:?give the number of levels}
    faults=artifacts/damaged-levels
    dotnet build -c Release -v quiet --nologo tools/Tinkerfield.Levels >/dev/null
    status=0
    for seed in 1 2 3 4; do
      dotnet artifacts/bin/Tinkerfield.Levels/release/Tinkerfield.Levels.dll damage $((count / 4)) $seed $faults &
    done
    for job in $(jobs -p); do wait "$job" || status=1; done
    echo "Levels that broke the game are kept in $faults."
    exit $status ;;
  *) sed -n '2,4s/^# //p' "$0" >&2; exit 2 ;;
esac
dotnet run --project tools/Tinkerfield.Levels -- "$1" "$path"
