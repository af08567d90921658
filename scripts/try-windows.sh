#!/usr/bin/env bash
# Builds the Windows archive and plays it under Wine in a virtual display, by the pointer: a returning player flies a
# stage, comes back to the hangar and quits; a new player agrees to the privacy popup, makes the tutorial's first
# purchase and quits. Fails on a crash, a window that never opens, a game that doesn't end when asked, or a step that
# the game did not record. Not part of ./test.sh, as Wine is large. Pictures of each step go to artifacts/try-windows.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/needs.sh"

need_dotnet
need_packages wine wine64 xvfb openbox xdotool imagemagick unzip

work=$(mktemp -d)
pictures=$root/artifacts/try-windows
rm -rf "$pictures" && mkdir -p "$pictures"
export WINEPREFIX=$work/prefix WINEDEBUG=-all SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY

server=
manager=
game=
finish() {
  [ -z "$game" ] || kill "$game" 2> /dev/null || true
  wineserver -k 2> /dev/null || true
  [ -z "$manager" ] || kill "$manager" 2> /dev/null || true
  [ -z "$server" ] || kill "$server" 2> /dev/null || true
  rm -rf "$work"
}
trap finish EXIT

say() { echo "$(date +%T) $*"; }

began=$SECONDS
say "building the archive"
archive=$("$root/package.sh" win-x64 | tail -1)
unzip -q "$root/$archive" -d "$work"
program=$(echo "$work"/tarnwing-*-win-x64/tarnwing.exe)
dotnet build "$root/tools/Tarnwing.Pilot" --configuration Release --verbosity quiet > /dev/null

# Other X servers may be running: this one takes the first free display.
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3> "$work/display" 2> /dev/null &
server=$!
for _ in $(seq 30); do
  [ -s "$work/display" ] && break
  sleep 1
done
[ -s "$work/display" ] || fail "the virtual display did not start"
export DISPLAY=:$(cat "$work/display")
say "making a Wine prefix"
# The game needs neither Wine's .NET nor its browser, which a new prefix would offer to download; and a crash should
# end the game at once rather than wait in a dialog.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init > /dev/null 2>&1
wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f > /dev/null 2>&1
[ "$(timeout 60 wine "$program" --version 2> /dev/null | tr -d '\r')" = "$(dotnet msbuild "$root/src/Tarnwing.Desktop" -getProperty:Version)" ] \
  || fail "tarnwing.exe --version does not print the game's version"

# Starts the game on a data folder, and waits for its window.
open_game() {
  log=$work/$1.log
  wine "$program" --data-dir "$(winepath -w "$work/$1")" > /dev/null 2> "$log" &
  game=$!
  for _ in $(seq 90); do
    window=$(xdotool search --name '^Tarnwing$' 2> /dev/null | head -1) && [ -n "$window" ] && break
    alive || fail "the game ended before its window opened:"$'\n'"$(cat "$log")"
    sleep 1
  done
  [ -n "$window" ] || fail "no window opened within 90 s"
  say "the window is open"
}

alive() { kill -0 "$game" 2> /dev/null; }

# Waits that long, and fails if the game has ended meanwhile.
hold_on() {
  sleep "$1"
  alive || fail "the game ended ($2):"$'\n'"$(cat "$log")"
}

# The window is sized to whole ninths and sixteenths of the 540×960 canvas, which fills it.
at() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove $((X + $1 * WIDTH / 540)) $((Y + $2 * HEIGHT / 960))
  sleep 0.2
}

# Whether the pixel at that point of the canvas is red, as the button that quits is.
is_red() {
  at "$1" "$2"
  eval "$(xdotool getmouselocation --shell)"
  import -window root -crop "1x1+$X+$Y" -depth 8 txt:- | tail -1 | tr -c '0-9\n' ' ' | {
    read -r _ _ red green blue _
    [ "$red" -gt 150 ] && [ "$green" -lt 120 ] && [ "$blue" -lt 120 ]
  }
}

click() {
  at "$1" "$2"
  xdotool click 1
  hold_on "$3" "after a click on $4"
  picture "$4"
}

picture() {
  pictured=$((pictured + 1))
  import -window root "$pictures/$(printf %02d "$pictured")-${1// /-}.png"
}
pictured=0

# Quits by Escape in the hangar, which asks whether to leave, or by the window's close button. That one takes a window
# manager, which starts only for it: the rest was played without one. The game must then end by itself, well.
quit() {
  if [ "$1" = close ]; then
    openbox > /dev/null 2>&1 &
    manager=$!
    hold_on 2 "when the window manager started"
    xdotool windowactivate --sync "$window" key --clearmodifiers alt+F4 2> /dev/null
  else
    # A popup that opened by itself, such as an offer, closes first.
    for _ in 1 2 3; do
      xdotool key Escape
      hold_on 2 "after Escape"
      is_red 380 612 && break
    done
    picture "leaving"
    at 380 612
    xdotool click 1
  fi
  for _ in $(seq 30); do
    alive || break
    sleep 1
  done
  alive && fail "the game did not end when asked to quit"
  local status=0
  wait "$game" || status=$?
  game=
  [ "$status" = 0 ] || fail "the game ended with status $status:"$'\n'"$(cat "$log")"
  [ -z "$manager" ] || kill "$manager"
  manager=
  say "quit"
}

# The game writes what it records a little later, and on quitting.
recorded() {
  grep -qs "\"name\":\"$2\"" "$work/$1"/analytics/*.jsonl || fail "the game did not record $2"
}

say "a returning player"
dotnet "$root/artifacts/bin/Tarnwing.Pilot/release/Tarnwing.Pilot.dll" returning --data-dir "$work/returning"
open_game returning
hold_on 8 "in the hangar"
click 336 923 2 "campaign"
click 270 794 8 "take off"
click 269 708 1 "the first flight's tutorial"
at 270 720
xdotool mousedown 1
for _ in $(seq 10); do
  xdotool mousemove_relative -- 60 -40 && sleep 0.5
  xdotool mousemove_relative -- -60 40 && sleep 0.5
done
picture "flying"
xdotool mouseup 1
click 33 82 5 "home"
quit from-hangar
recorded returning start_missile_minigame_session

say "a new player"
open_game new
hold_on 5 "on the privacy popup"
picture "privacy"
click 380 657 8 "agree"
click 461 605 3 "first part"
hold_on 30 "while the hangar was left alone"
quit close
recorded new vehicle_parts_bought

say "passed in $((SECONDS - began)) s; the pictures are in ${pictures#"$root"/}"
