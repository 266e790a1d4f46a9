#!/usr/bin/env bash
# Writes the packaged files of the challenges that src/Tinkerfield.Content/Challenges describes.
# Usage: scripts/challenges.sh [ID]...
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet run --project tools/Tinkerfield.Challenges -- src/Tinkerfield.Content/assets/challenges "$@"
