# Sourced by play.sh, test.sh and dev.sh: installs what this machine lacks, saying so first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

to_play=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 fonts-noto-cjk)
to_test=(xvfb xdotool strace)

# need PACKAGE...: on Debian and Ubuntu, installs the ones that are missing. Elsewhere it does nothing.
need() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing system packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_dotnet() {
  dotnet --version >/dev/null 2>&1 || need dotnet-sdk-10.0 || true
  dotnet --version >/dev/null 2>&1 && return
  echo "Yardbird needs the .NET 10 SDK, which this system's packages do not offer: please install it first." >&2
  exit 1
}

# build PROJECT: a release build that speaks only of faults.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet -nodeReuse:false 2>&1) || { echo "$output" >&2; exit 1; }
}

# publish PROJECT FOLDER: a release build compiled ahead of time, as the game is shipped, that speaks only of faults.
publish() {
  local output
  output=$(dotnet publish "$1" -c Release -v quiet -nodeReuse:false -p:PublishReadyToRun=true -o "$2" 2>&1) ||
    { echo "$output" >&2; exit 1; }
}
