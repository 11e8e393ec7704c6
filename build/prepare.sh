# What ./play, ./test and ./tool share: check the prerequisites, build what has changed, bake what is stale.
# Everything is said on standard error, so that a command's own output can be piped.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxrandr2 libxext6 libxss1 libxtst6 libasound2)

fail() {
  echo "$1" >&2
  exit 1
}

# On Debian and its kin: installs the packages that are missing if it may, and otherwise names the command that would.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed package missing=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' | sed -n 's/^installed //p')
  for package in "$@"; do
    grep -qxE "$package(t64)?" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local as_root=()
  if [ "$(id -u)" != 0 ]; then
    sudo -n true 2>/dev/null || fail "Marrowick needs some system packages; install them with: sudo apt-get install ${missing[*]}"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# The game and the tools run compiled ahead of time, from their published folders; the baker runs as it was built.
program() {
  case $1 in
    Desktop | Tool) echo "$root/artifacts/publish/Marrowick.$1/release/Marrowick.$1.dll" ;;
    *) echo "$root/artifacts/bin/Marrowick.$1/release/Marrowick.$1.dll" ;;
  esac
}

# Even a build with nothing to do takes seconds, so it is skipped when no source is newer than the last one.
build() {
  dotnet --list-sdks 2>/dev/null | grep -q '^1[0-9]\.' || fail "Marrowick needs the .NET 10 SDK: install it, so that 'dotnet' is on the PATH."
  local stamp=$root/artifacts/built
  up_to_date() { [ -e "$stamp" ] && [ -z "$(find "$root"/{src,tests,Directory.*} -name node_modules -prune -o -newer "$stamp" -print -quit)" ]; }
  up_to_date && return
  mkdir -p "$root/artifacts"
  # Two commands started together build once: the second waits for the first, then finds nothing left to do.
  (
    if command -v flock >/dev/null; then flock 9; fi
    up_to_date && exit 0
    echo "Building Marrowick..." >&2
    touch "$stamp.next"
    output=$(dotnet build "$root/Marrowick.slnx" -c Release -v quiet -tl:off 2>&1) || fail "$output"
    for app in desktop tool; do
      output=$(dotnet publish "$root/src/$app" -c Release --no-build -v quiet -tl:off 2>&1) || fail "$output"
    done
    mv "$stamp.next" "$stamp"
  ) 9>"$root/artifacts/build.lock" || exit 1
}

# MARROWICK_BAKE_ONLY=common,Farm keeps the bake to the bundles that you are working on.
bake() {
  dotnet "$(program Content)" ${MARROWICK_BAKE_ONLY:+--only "$MARROWICK_BAKE_ONLY"} >&2
}
