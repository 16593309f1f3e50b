# Shared by the entry scripts: moves to the repository's root and installs what the machine lacks.

cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

DRAWING_PACKAGES=(fontconfig fonts-quicksand fonts-wqy-microhei)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth)

if ! command -v dotnet > /dev/null; then
  echo "Lorpy needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems bring their own fonts and libraries.
require() {
  command -v apt-get > /dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2> /dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  (( ${#missing[@]} )) || return 0

  echo "Installing ${missing[*]}"
  (( EUID == 0 )) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" > /dev/null ||
    echo "Could not install ${missing[*]}; trying without." >&2
}

build() {
  echo "Building (the first time also draws the art and plays the scores, and takes a minute or so)"
  dotnet build "$@" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary
}

on_virtual_display() {
  env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24 -noreset' "$@"
}
