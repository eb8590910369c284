#!/usr/bin/env bash
# Checks the input latency from outside the game: xdotool moves the mouse, FFmpeg records the screen, and the first
# recorded frame in which the bike has moved ends each wait. It takes about a minute.
set -euo pipefail
cd "$(dirname "$(realpath "$0")")/.."
source scripts/prerequisites.sh

require_dotnet
require_packages "${GAME_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}" ffmpeg python3

dotnet build benchmarks --configuration Release --verbosity quiet >&2
on_virtual_display python3 benchmarks/outside-latency.py
