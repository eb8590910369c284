#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test, on a virtual display where there is one.
# Options are passed on to the test runner: ./test.sh -class 'Toneway.Tests.Audio.*'
set -euo pipefail
cd "$(dirname "$(realpath "$0")")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${GAME_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}"

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build Toneway.slnx --configuration Release --verbosity quiet

on_virtual_display dotnet artifacts/bin/Toneway.Tests/release/Toneway.Tests.dll "$@"
