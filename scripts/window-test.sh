#!/usr/bin/env bash
# Starts the built executable on the current X display, clicks it, resizes it and closes it; then tries the ways of failing to start.
set -euo pipefail
cd "$(dirname "$0")/.."
game=$(dotnet msbuild src/Tavik.Desktop -p:Configuration=Release -getProperty:TargetPath)
work=$(mktemp -d)
log=$work/data/tavik.log
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$work"' EXIT

fail() { echo "FAILED: $1"; cat "$log" 2>/dev/null; exit 1; }

eventually() {
  for _ in $(seq 300); do "${@:2}" >/dev/null 2>&1 && echo "ok: $1" && return; sleep 0.1; done
  fail "$1"
}

refuses() {
  local said
  said=$("${@:2}" 2>&1) && fail "$1 was accepted"
  [ -n "$said" ] && [ "$(wc -l <<<"$said")" = 1 ] || fail "$1 was not refused in one line: $said"
  echo "ok: $1: $said"
}

taps_are() { [ "$(grep -c 'Tap at' "$log")" = "$1" ]; }

SDL_AUDIO_DRIVER=no-such-device dotnet "$game" --data "$work/data" --dev &
running=$!
eventually "the window opens" xdotool search --onlyvisible --name '^Tavik$'
window=$(xdotool search --onlyvisible --name '^Tavik$')
eventually "the game scene is reached, with no sound device" grep -q 'Set Board Skybox' "$log"

xdotool windowsize "$window" 540 960 mousemove --window "$window" 270 300 sleep 1 click --repeat 20 --delay 0 1
eventually "20 instant clicks are 20 taps" taps_are 20

xdotool windowsize "$window" 1000 480 sleep 1 mousemove --window "$window" 527 120 click 1
eventually "the picture keeps its shape in a wide window" grep -Eq 'Tap at 64[0-9],4(7[0-9]|8[0-9])' "$log"

# A second copy says so in a box too, for a player who started it from a launcher; the box waits for its OK.
dotnet "$game" --data "$work/data" >"$work/second" 2>&1 &
second=$!
box() { xwininfo -root -tree | awk '/"Tavik is already running"/ { print $1; exit }' | grep .; }
eventually "a second copy shows a box" box
xdotool key --window "$(box)" Return
wait "$second" && fail "a second copy was accepted"
[ "$(wc -l <"$work/second")" = 1 ] || fail "a second copy was not refused in one line: $(cat "$work/second")"
echo "ok: a second copy: $(cat "$work/second")"
refuses "a bad option" dotnet "$game" --colour blue
refuses "an unwritable data folder" dotnet "$game" --data "$log/data"
refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$game" --data "$work/other"

kill -TERM "$running"
wait "$running" || fail "closing gave exit code $?"
! grep -q ' Error ' "$log" || fail "the log holds errors"
echo "ok: it closes with exit code 0"
