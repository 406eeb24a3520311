# Shared by ./run, ./test and ./dev, which set $root first. Everything here writes to standard error only.

# What .NET loads to fetch packages and to encrypt, and the game's compression.
base_packages=(ca-certificates libssl3 liblzma5)
# What SDL loads to open a window and make a sound, and what the game itself loads. SDL's file dialog runs zenity where
# the desktop offers no portal for it.
game_packages=("${base_packages[@]}" libx11-6 libx11-xcb1 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
  libxss1 libxtst6 libxkbcommon0 libgl1 libpulse0 libsecret-1-0 zenity)
# A display with a window manager, tools to drive it, and the reference for the LZMA tests.
test_packages=(xvfb xkb-data x11-xkb-utils libx11-data libgl1-mesa-dri openbox xdotool wmctrl xz-utils)
# The card and table games that start-up time and memory are compared with.
bench_packages=(kpat aisleriot pokerth dbus)
# The fuzzer that ./dev fuzz-coverage drives.
fuzz_packages=(afl++)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The SDK will not start without ICU, which a plain Debian lacks and nothing here needs.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
# Lets the built programs find a runtime that was installed outside the standard place.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# Installs those of the named Debian packages that are missing. Without the right to, prints the command and fails.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  # A package may be present under a newer name that provides the old one.
  installed=" $(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | sed -n 's/^installed //p' | tr ',\n' '  ') "
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. To install them: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  # One unreachable source fails the update, though the others may have all that is needed.
  "${as_root[@]}" apt-get update -qq </dev/null >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}" </dev/null >&2
}

# Builds a project or the solution, silently unless it fails. Even a build with nothing to do takes seconds, so it is
# skipped when no source changed since the last one; folders count as sources, which catches a deleted file.
build() {
  local target=$1 program=$2 output
  local stamp="$root/artifacts/stamps/${target##*/}"
  if [[ -f $stamp && -f $program && -z $(find "$root"/{src,tools,tests,assets,*.props,*.targets,*.slnx} -newer "$stamp" -print -quit) ]]; then
    return 0
  fi

  mkdir -p "${stamp%/*}"
  rm -f "$stamp"
  touch "$stamp.$$"
  if ! output=$(dotnet build "$root/$target" -c Release -v quiet </dev/null 2>&1); then
    echo "$output" >&2
    rm -f "$stamp.$$"
    return 1
  fi
  mv "$stamp.$$" "$stamp"
}
