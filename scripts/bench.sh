#!/usr/bin/env bash
# Prints one "name value" line per figure. Arguments choose groups of figures: scripts/bench.sh engine draw
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build bench/Tinkerfield.Bench -c Release -v quiet --nologo >&2
dotnet run --project bench/Tinkerfield.Bench -c Release --no-build -- "$@"
