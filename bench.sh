#!/usr/bin/env bash
# Measures the Release build and prints one "name: value" line for each figure. It takes about nine minutes.
# Name scenarios to run only those: ./bench.sh rides window
# ./bench.sh fragments, which runs only when named, shows where the pixels of a frame go, material by material.
set -euo pipefail
cd "$(dirname "$(realpath "$0")")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${GAME_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}"

dotnet build benchmarks --configuration Release --verbosity quiet >&2
publish_game >&2
export PUBLISHED_GAME="$PWD/$PUBLISHED_GAME"
# Tall enough for the window of 1080 x 1920 that the drawing is measured in, which the game would otherwise shrink to fit.
VIRTUAL_SCREEN=1600x2160 on_virtual_display dotnet artifacts/bin/Toneway.Benchmarks/release/Toneway.Benchmarks.dll "$@"
