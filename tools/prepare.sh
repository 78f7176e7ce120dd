# Shared by ./play, ./test and ./playtest.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES="fonts-smiley-sans libfontconfig1 libgl1 libgl1-mesa-dri libxext6"

# Installs the Debian packages that are missing. On other systems it is up to the user to have their equivalents.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null ||
    echo "Could not install them; carrying on without." >&2
}

# Builds a project or the solution in Release, and speaks only if that fails.
build() {
  local log
  log=$(dotnet build "$1" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$log" >&2; exit 1; }
}
