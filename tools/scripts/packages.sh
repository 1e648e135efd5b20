# Sourced by run.sh and test.sh.

# What the game needs from the system: X11 and OpenGL, in software if there is no graphics card.
game_packages=(libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libgl1 libglx-mesa0 libgl1-mesa-dri)

# Installs whichever of the named Debian packages are missing.
ensure_packages() {
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not a Debian system: see to it that the likes of these are installed: $*"
    return
  fi
  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
