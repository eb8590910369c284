#!/usr/bin/env bash
# Checks the formatting and the code style, builds with warnings as errors and runs every test, on a virtual display
# where there is one. It shows a line for each test class as it finishes, in colour only on a terminal.
# Options are passed on to the test runner: ./test.sh -class 'Toneway.Tests.Audio.*'
set -euo pipefail
cd "$(dirname "$(realpath "$0")")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${GAME_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}"

runner=(-reporter classes)
if [[ ! -t 1 ]]; then
  runner+=(-noColor)
  export NO_COLOR=1
fi

echo "Restoring, then checking the formatting and the code style"
dotnet restore Toneway.slnx --verbosity quiet
dotnet format Toneway.slnx --no-restore --verify-no-changes
echo "Building"
dotnet build Toneway.slnx --no-restore --configuration Release --verbosity quiet
echo "Testing"
on_virtual_display dotnet artifacts/bin/Toneway.Tests/release/Toneway.Tests.dll "${runner[@]}" "$@"
