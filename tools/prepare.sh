# Sourced by ./play, ./test and ./bench: moves to the project's root and installs what is missing.
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-inter fonts-noto-cjk
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
# The Wayland libraries that a desktop has, so that the tests meet the window library as it is on a player's machine.
TEST_PACKAGES=(xvfb xauth xdotool openbox libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0)

need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "Alderwake needs what Debian calls: $*" >&2
    return 0
  fi
  local missing=() package sudo=
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=sudo
  $sudo apt-get update -qq >&2
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}
