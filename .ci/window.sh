# Shared by the scripts that drive the built game in a real window on a virtual display.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

game=$(dotnet msbuild src/Durvane.Desktop -p:Configuration=Release -getProperty:TargetDir)Durvane.Desktop
work=$(mktemp -d)
data=$work/data
game_pid=

Xvfb -displayfd 3 -screen 0 540x960x24 3>"$work/display" 2>/dev/null &
display_pid=$!
trap 'kill $game_pid $display_pid 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "FAILED: $1" >&2
  exit 1
}

# wait_for SECONDS WHAT COMMAND...
wait_for() {
  local deadline=$((SECONDS + $1)) what=$2
  shift 2
  until "$@"; do
    ((SECONDS < deadline)) || fail "gave up waiting for $what"
    sleep 0.05
  done
}

frames_shown() { cat "$data/durvane.log" 2>/dev/null | grep -c 'First frame shown' || true; }
shows_new_frame() { (($(frames_shown) > $1)); }

start_game() {
  local before
  before=$(frames_shown)
  "$game" --data-dir "$data" --size 540x960 &
  game_pid=$!
  wait_for 60 "the first frame" shows_new_frame "$before"
}

stop_game() {
  kill -TERM "$game_pid"
  wait "$game_pid" || fail "the game did not exit cleanly"
  game_pid=
}

# A player past the tutorial, with every tab open and no prompts to come.
make_veteran() {
  mkdir -p "$data"
  {
    echo '{'
    printf '"%s": 2,\n' Click{Battle,SpawnUnit,Upgrade,UpgradeLevel,Shop,GetFreeCoinRewardAds} GetRewardAfterDoneBattle
    echo '"BattleBeginner": 20, "WinBattleOne": 1, "Session": 5, "Rated": 4 }'
  } >"$data/preferences.json"
}

click() { xdotool mousemove "$1" "$2" click 1; }
stored() { grep -qF -- "$1" "$data/preferences.json" 2>/dev/null; }

wait_for 30 "the display" test -s "$work/display"
DISPLAY=:$(cat "$work/display")
export DISPLAY SDL_AUDIO_DRIVER=dummy
