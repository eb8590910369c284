#!/usr/bin/env bash
# Builds the game when anything it is built from has changed since the last build, saying so, and starts it.
# Options are passed on; see ./play.sh --help.
set -euo pipefail
root=$(dirname "$(realpath "$0")")
source "$root/scripts/prerequisites.sh"

require_dotnet
require_packages "${GAME_PACKAGES[@]}"

program="$root/$PUBLISHED_GAME"
stamp="$root/artifacts/play.stamp"
# What the build reads. A folder's time changes too when a file in it is added, removed or renamed.
sources=("$root"/{src,assets,Directory.Build.props,Directory.Packages.props,global.json,.editorconfig,BannedSymbols*.txt})

if [[ ! -f $program || ! -f $stamp ]] || [[ -n $(find "${sources[@]}" -newer "$stamp" -print -quit) ]]; then
  # Stamped with the time the build began, so that an edit made while it runs is seen next time.
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  echo "Building Toneway; the first time takes about half a minute"
  publish_game
  mv "$stamp.next" "$stamp"
fi

exec dotnet "$program" "$@"
