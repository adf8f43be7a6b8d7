# Shared by ./run, ./test and ./dev.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(ffmpeg libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
screen_packages=(xvfb xauth xdotool x11-apps)
media_packages=(ffmpeg sox libsox-fmt-base festival festvox-us-slt-hts fluidsynth fluid-soundfont-gm python3)

# Installs those of the given Debian packages that are missing, saying so first. Other systems bring their own.
need() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '<${db:Status-Status}>' "$package" 2>/dev/null) == *'<installed>'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing with apt-get: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds the project in a folder, silently unless something is wrong.
build() {
  local log
  log=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || { sort -u <<<"$log" >&2; return 1; }
}

# The folder that a project's build writes to.
built() { echo "$root/artifacts/bin/$1/release"; }
