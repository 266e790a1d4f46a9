#!/usr/bin/env bash
# Renders the pictures in docs/images from the real game, without a window.
# Usage: scripts/screenshots.sh [title | building | playing | catalogue]...
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet run -c Release --project tools/Tinkerfield.Screenshots -- docs/images "$@"
