# Shared by ./play, ./test and ./tool.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(fonts-lxgw-wenkai libfontconfig1)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)

# Installs whichever of the named packages are missing, on Debian and Ubuntu. Elsewhere it does nothing.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project unless nothing has changed since its last build, then runs it: run PROJECT Debug|Release ARGS...
# A release is published, as players get it, with its code compiled ahead, and reads the checkout's content.
run() {
  local project=$1 configuration=$2 output verb=(build) kind=bin
  [ "$configuration" = Release ] && verb=(publish -p:CarryContent=false) kind=publish
  local built="$root/artifacts/$kind/$project/$(tr "[:upper:]" "[:lower:]" <<<"$configuration")"
  shift 2
  if [ ! -f "$built/.fresh" ] || [ -n "$(find "$root/src" "$root"/*.props -newer "$built/.fresh" -print -quit)" ]; then
    output=$(dotnet "${verb[@]}" "$root/src/$project" -c "$configuration" -v quiet -nodeReuse:false </dev/null) || {
      echo "$output" >&2
      exit 1
    }
    touch "$built/.fresh"
  fi
  exec dotnet "$built/$project.dll" "$@"
}
