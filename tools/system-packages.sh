# Sourced by the commands at the top of the checkout. Each need is a Debian package and, after the colon,
# the library, program or font that shows it to be there on any Linux.

needs_to_draw=(libfontconfig1:libfontconfig.so.1 fontconfig:fc-list fonts-comfortaa:Comfortaa)
needs_to_play=(
  "${needs_to_draw[@]}" libgl1:libGL.so.1 libgl1-mesa-dri:swrast_dri.so
  libx11-6:libX11.so.6 libxext6:libXext.so.6 libxcursor1:libXcursor.so.1 libxi6:libXi.so.6 libxrandr2:libXrandr.so.2
  libpulse0:libpulse.so.0
)

system_has() {
  case $1 in
    *.so.*) PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null ;;
    # OpenGL's drivers are not on the library path.
    *_dri.so) compgen -G "/usr/lib*/dri/$1" >/dev/null || compgen -G "/usr/lib*/*/dri/$1" >/dev/null ;;
    *) command -v "$1" >/dev/null || [ -n "$(fc-list "$1" 2>/dev/null)" ] ;;
  esac
}

# Installs what is missing on Debian or Ubuntu and names it elsewhere. It never fails: what is left out says so when used.
install_missing() {
  [ "$(uname)" = Linux ] || return 0
  local need missing=() as_root=()
  for need in "$@"; do
    system_has "${need#*:}" || missing+=("${need%%:*}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if command -v apt-get >/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >/dev/null || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null && return 0
  fi
  echo "Please install these packages, or your system's match for them: ${missing[*]}" >&2
}
