#!/usr/bin/env bash
# Builds the game and starts it. Options are passed on; see ./play.sh --help.
set -euo pipefail
root=$(dirname "$(realpath "$0")")
source "$root/scripts/prerequisites.sh"

require_dotnet
require_packages "${GAME_PACKAGES[@]}"

dotnet build "$root/src/Toneway" --configuration Release --verbosity quiet
exec dotnet "$root/artifacts/bin/Toneway/release/Toneway.dll" "$@"
