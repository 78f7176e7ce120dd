# What ./play, ./test and ./playtest share. They source this file.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The bake's font, and what a window needs.
game_packages=(fonts-smiley-sans libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
require_packages() {
  command -v dpkg-query > /dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2> /dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  for package in "${missing[@]}"; do
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "$package" > /dev/null ||
      echo "Could not install $package; going on without it." >&2
  done
}

# Builds a project in Release, and shows the build's output only if it fails.
build() {
  command -v dotnet > /dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }
  [[ -d $root/artifacts/baked ]] || echo "Building, and baking the art and the sound. Only the first time takes long." >&2

  local log
  log=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$log" >&2; exit 1; }
}
