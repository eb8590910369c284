#!/usr/bin/env bash
# Checks the formatting and the code style, builds with warnings as errors and runs every test, on a virtual display
# where there is one. It says each step as it starts, and shows a line for each test class as it finishes, as
# "n of N", in colour only on a terminal.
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

echo "Restoring the packages"
dotnet restore Toneway.slnx --verbosity quiet
echo "Checking the formatting and the code style"
dotnet format Toneway.slnx --no-restore --verify-no-changes
echo "Building"
dotnet build Toneway.slnx --no-restore --configuration Release --verbosity quiet

# Counted first, so that each finished class can be shown as "n of N".
tests=artifacts/bin/Toneway.Tests/release/Toneway.Tests.dll
TONEWAY_TEST_CLASSES=$(dotnet "$tests" -list classes "$@" | grep -c '^Toneway\.Tests\.' || true)
export TONEWAY_TEST_CLASSES
echo "Testing: $TONEWAY_TEST_CLASSES test classes"
on_virtual_display dotnet "$tests" "${runner[@]}" "$@"
