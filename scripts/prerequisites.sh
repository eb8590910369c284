# Sourced by the scripts at the root. On Debian and its relatives it installs what is missing, and says so;
# elsewhere it leaves the system alone.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libfontconfig1 fonts-inter fonts-wqy-microhei)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth xdotool x11-utils)

require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "Toneway needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

require_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    if ! dpkg-query --show --showformat='${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed; then
      missing+=("$package")
    fi
  done
  ((${#missing[@]})) || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  echo "Installing missing system packages: ${missing[*]}"
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"; }; then
    echo "Could not install ${missing[*]}; going on without." >&2
  fi
}

# The game as a player starts it: compiled ahead of time, which spares it most of its start-up compiling.
PUBLISHED_GAME=artifacts/publish/Toneway/release/Toneway.dll

publish_game() {
  dotnet publish "$(dirname "${BASH_SOURCE[0]}")/../src/Toneway" --configuration Release \
    -p:PublishReadyToRun=true --verbosity quiet
}

# Runs a command on a display of its own where the machine can make one, and on the desktop's otherwise. The game fits
# its window to the display, so one that measures a window of 1080 x 1920 asks for a taller screen: VIRTUAL_SCREEN=WxH.
on_virtual_display() {
  if command -v xvfb-run >/dev/null; then
    local screen="-screen 0 ${VIRTUAL_SCREEN:-1600x1200}x24 -noreset"
    env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args="$screen" "$@"
  else
    "$@"
  fi
}
