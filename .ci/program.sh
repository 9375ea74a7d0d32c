# Shared by the checks that drive the real program, from another folder, on the current X display.
set -euo pipefail
program=$(realpath "$1")
# The program finds the runtime by itself only where that is installed in the usual place.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(realpath "$(command -v dotnet)")")}
export SDL_VIDEO_DRIVER=x11
data=$(mktemp -d)
# What the program prints on the terminal.
terminal=$(mktemp)
# Removed at the end, with whatever a check adds.
scratch=("$data" "$terminal")
started=()
trap 'kill -KILL "${started[@]}" 2>/dev/null || true; wait 2>/dev/null; umount "$data" 2>/dev/null || true; rm -rf "${scratch[@]}"' EXIT
cd /

log() { cat "$data"/logs/*.log 2>/dev/null || true; }

logged() { grep -qs -- "$1" "$data"/logs/*.log; }

fail() {
  echo "$1"
  tail -n 20 "$terminal"
  log | tail -n 40
  exit 1
}

# Repeats a command until it succeeds, for at most so many seconds. Usage: eventually SECONDS COMMAND...
eventually() {
  for _ in $(seq $(($1 * 10))); do
    "${@:2}" 2>/dev/null && return 0
    sleep 0.1
  done
  return 1
}

# Waits for a line of the log, for at most so many seconds.
await() {
  for _ in $(seq $(($2 * 10))); do
    logged "$1" && return 0
    kill -0 "$game" 2>/dev/null || fail "The program ended early."
    sleep 0.1
  done
  return 1
}

# The window of a process. A search fails when any window closes under it, as some do at start-up, so it is repeated.
window_of() { eventually 60 xdotool search --all --onlyvisible --pid "$1" --name '^Brimbolt$' || fail "No window appeared." >&2; }

start() {
  "$program" --data "$data" --size 540x960 2>>"$terminal" &
  game=$!
  started+=("$game")
  await "Ready to play" 60 || fail "The game did not finish loading."
  window=$(window_of "$game")
}

# Clicks a point once a second until a line is logged. Usage: click_until LINE X Y MOST_CLICKS
click_until() {
  for _ in $(seq "$4"); do
    xdotool mousemove --window "$window" "$2" "$3" click 1
    ! await "$1" 1 || return 0
  done
  return 1
}

# The role may still be on its way into the first launcher, where a click does nothing.
fire_first_shot() { click_until "startLevel" 270 560 20 || fail "No click took effect."; }

finish() {
  kill -TERM "$game"
  wait "$game" || fail "The program did not end cleanly."
  ! logged '\[ERR\]' || fail "The game logged an error."
}
