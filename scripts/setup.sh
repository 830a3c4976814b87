# Shared set-up for ./play and ./test (sourced, not run): Debian packages, the .NET SDK check and the
# build folder. Installs only what is missing; uses sudo when not root.

WANDERER_ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
# Build output goes here; set WANDERER_ARTIFACTS to build elsewhere.
WANDERER_ARTIFACTS="${WANDERER_ARTIFACTS:-$WANDERER_ROOT/artifacts}"

# What the window needs at run time: fonts (Latin and Chinese), fontconfig's fc-match, OpenGL with
# Mesa's software drivers, the X11 libraries SDL2 opens, and ALSA for the bundled OpenAL.
WANDERER_PLAY_PACKAGES=(
  fonts-noto-cjk fonts-dejavu-core fonts-droid-fallback fontconfig
  libgl1 libgl1-mesa-dri libegl1
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxinerama1 libxss1 libxfixes3
  libasound2 libicu72 ca-certificates
)
# And for the tests: a virtual X server for the window tests, xdotool to click in it and
# ImageMagick's import to read the window's pixels back.
WANDERER_TEST_PACKAGES=(xvfb xauth xdotool imagemagick)

wanderer_say() { printf '[wanderer] %s\n' "$*" >&2; }

wanderer_install_packages() {
  if ! command -v dpkg-query >/dev/null 2>&1 || ! command -v apt-get >/dev/null 2>&1; then
    wanderer_say "not a Debian-like system: install these yourself if missing: $*"
    return 0
  fi
  local missing=() pkg
  for pkg in "$@"; do
    if ! dpkg-query -W -f='${Status}' "$pkg" 2>/dev/null | grep -q 'install ok installed'; then
      missing+=("$pkg")
    fi
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  local sudo=()
  if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null 2>&1; then
      sudo=(sudo)
    else
      wanderer_say "missing packages and no sudo; as root run: apt-get install ${missing[*]}"
      return 1
    fi
  fi
  wanderer_say "installing: ${missing[*]}"
  "${sudo[@]}" apt-get update -qq
  # A name this release does not have (e.g. libicu72 on a newer Debian) is skipped, not fatal.
  local installable=()
  for pkg in "${missing[@]}"; do
    if apt-cache show "$pkg" >/dev/null 2>&1; then installable+=("$pkg"); else wanderer_say "no package $pkg here; skipped"; fi
  done
  [ ${#installable[@]} -eq 0 ] && return 0
  DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${installable[@]}"
}

wanderer_need_dotnet() {
  export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
  if ! command -v dotnet >/dev/null 2>&1; then
    wanderer_say "the .NET 10 SDK is needed (dotnet on PATH): see https://learn.microsoft.com/dotnet/core/install/linux-debian"
    return 1
  fi
}
