# Sourced by the scripts at the top of the repository: finds what they need, and on Debian installs what is missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

fail() {
  echo "$(basename "$0"): $*" >&2
  exit 1
}

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

# Other systems have no apt, and are trusted to have what the game needs.
need_packages() {
  command -v apt-get > /dev/null || return 0
  local package missing=()
  for package in "$@"; do
    dpkg-query --show --showformat='${Status}\n' "$package" 2> /dev/null | grep -q 'ok installed' \
      || missing+=("$package")
  done
  [ ${#missing[@]} = 0 ] && return 0

  echo "Installing ${missing[*]}" >&2
  as_root apt-get update -qq >&2 || true
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 \
    || fail "could not install ${missing[*]}"
}

has_dotnet() {
  dotnet --list-sdks 2> /dev/null | grep -qE '^[1-9][0-9]\.'
}

need_dotnet() {
  has_dotnet && return 0
  (need_packages dotnet-sdk-10.0) || true
  has_dotnet || fail "the .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
}
