#!/usr/bin/env bash
# Checks formatting, builds, runs the tests, plays a short campaign and a short monkey, and plays the real executable in a real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 SDL_AUDIO_DRIVER=dummy

step() { printf '\n== %s\n' "$1"; }

install_display_tools() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package in xvfb xauth xdotool x11-utils libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  step "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_display_tools

step "Formatting"
dotnet format whitespace . --folder --exclude '**/bin/' '**/obj/' --verify-no-changes

step "Build"
dotnet build -c Release -v quiet

step "Tests"
display=()
command -v xvfb-run >/dev/null && display=(xvfb-run -a)
${display[@]+"${display[@]}"} dotnet test -c Release --no-build

step "A short campaign"
dotnet run --project tools/Tavik.Pilot -c Release --no-build -- campaign --villages 3

step "A short monkey"
dotnet run --project tools/Tavik.Pilot -c Release --no-build -- monkey --seed 1 2 3 --taps 3000

step "The real window"
if command -v xvfb-run >/dev/null && command -v xdotool >/dev/null; then
  xvfb-run -a -s '-screen 0 1280x1100x24' scripts/window-test.sh
else
  echo "Skipped: it needs Xvfb and xdotool."
fi
