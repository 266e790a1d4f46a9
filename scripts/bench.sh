#!/usr/bin/env bash
# Prints one "name value" line per figure. Arguments choose groups of figures: scripts/bench.sh engine draw
# The start, memory and window figures start the published game in a real window, and need Xvfb and xdotool.
# The server figures start a PostgreSQL server of their own, and need its tools.
set -euo pipefail
cd "$(dirname "$0")/.."

if [ $# = 0 ] || [[ " $* " == *" start "* || " $* " == *" memory "* || " $* " == *" window "* ]]; then
  TINKERFIELD_PUBLISHED=${TINKERFIELD_PUBLISHED:-$(scripts/publish.sh)}
  export TINKERFIELD_PUBLISHED
fi

dotnet build bench/Tinkerfield.Bench -c Release -v quiet --nologo >&2
dotnet run --project bench/Tinkerfield.Bench -c Release --no-build -- "$@"
