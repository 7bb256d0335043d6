# Shared by ./play, ./check and ./playtest, which source it from the repository's root.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-noto-core fonts-noto-cjk)
SCREEN_PACKAGES=(xvfb xauth xdotool x11-apps)

GAME=artifacts/publish/Tarnwick.Desktop/release/Tarnwick.Desktop
PLAYTEST=artifacts/bin/Tarnwick.Playtest/release/Tarnwick.Playtest
PUBLISHED_PLAYTEST=artifacts/publish/Tarnwick.Playtest/release/Tarnwick.Playtest

export DOTNET_NOLOGO=1
# The executables must find the runtime wherever the SDK was unpacked.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# Installs those of the packages that are missing. Only Debian and Ubuntu are looked after.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() sudo=()
  for package; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *'ok installed' ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}"
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Says nothing unless it fails.
quiet_dotnet() {
  local output
  output=$(dotnet "$@" -c Release -v quiet 2>&1) || { sort -u <<<"$output" >&2; return 1; }
}

build() { quiet_dotnet build "$@"; }

# Compiled ahead of time, the game starts sooner and takes less memory than a plain build.
publish() { quiet_dotnet publish "$@"; }

has_display() { [[ -n ${DISPLAY:-} || $(uname) != Linux ]]; }

on_virtual_screen() {
  install_missing "${GAME_PACKAGES[@]}" "${SCREEN_PACKAGES[@]}"
  xvfb-run --auto-servernum --server-args='-screen 0 3840x2160x24 -noreset' "$@"
}
