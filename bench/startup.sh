#!/usr/bin/env bash
# Start-up benchmark: builds the game once, starts it RUNS times (default 5) into the menu and into level 1, each
# with a fresh data folder (a first start) and again on the same folder (a later start, with its caches), reads
# the start-up trace from the log and prints the median time from process start to the first drawn frame, with
# the median of each stage. Runs under the current DISPLAY, or starts a private Xvfb when there is none.
#   bash bench/startup.sh [RUNS]
set -euo pipefail
runs=${1:-5}
root=$(cd "$(dirname "$0")/.." && pwd)
work=$(mktemp -d)
build=${STARTUP_BUILD:-$work/build}
trap 'rm -rf "$work"; [ -n "${xvfb:-}" ] && kill "$xvfb" 2>/dev/null; true' EXIT

if [ -z "${STARTUP_BUILD:-}" ]; then
  dotnet build "$root/src/NightBite.Desktop" -c Release -o "$build" >"$work/build.log" 2>&1 || { cat "$work/build.log"; exit 1; }
fi

if [ -z "${DISPLAY:-}" ]; then
  export DISPLAY=":$(( (RANDOM % 400) + 500 ))"
  Xvfb "$DISPLAY" -screen 0 1280x720x24 -nolisten tcp >"$work/xvfb.log" 2>&1 & xvfb=$!
  sleep 1
fi

# One start: waits for the first frame (at most 20 s), stops the game, leaves its log in $work/last.log.
start_once() {
  local data=$1; shift
  NIGHTBITE_LOG_LEVEL=debug "$build/NightBite" --data-dir "$data" "$@" >"$work/last.log" 2>&1 & local game=$!
  local i
  for i in $(seq 200); do
    grep -qs "First frame drawn" "$work/last.log" && break
    kill -0 "$game" 2>/dev/null || break
    sleep 0.1
  done
  kill "$game" 2>/dev/null || true
  wait "$game" 2>/dev/null || true
}

median() { sort -n | awk '{ v[NR] = $1 } END { if (NR == 0) print "-"; else if (NR % 2) print v[(NR + 1) / 2]; else printf "%.0f\n", (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

measure() {
  local label=$1 kind=$2; shift 2
  : >"$work/stages"
  : >"$work/totals"
  local r data
  for r in $(seq "$runs"); do
    data="$work/data-$label-$r"
    if [ "$kind" = later ]; then start_once "$data" "$@"; fi  # the first start fills the caches
    rm -f "$work/last.log"
    start_once "$data" "$@"
    sed -n 's/.*First frame drawn \([0-9]*\) ms.*/\1/p' "$work/last.log" >>"$work/totals"
    sed -n 's/.*Start-up [0-9]* ms: \(.*\) (+\([0-9]*\) ms)$/\1|\2/p' "$work/last.log" >>"$work/stages"
  done
  printf '%-28s first frame %5s ms (median of %s:' "$label, $kind start" "$(median <"$work/totals")" "$runs"
  tr '\n' ' ' <"$work/totals"; echo ")"
  awk -F'|' '!seen[$1]++ { print $1 }' "$work/stages" | while IFS= read -r stage; do
    printf '    %-44s %5s ms\n' "$stage" "$(awk -F'|' -v s="$stage" '$1 == s { print $2 }' "$work/stages" | median)"
  done
}

measure "menu" first
measure "menu" later
measure "level 1" first --scene Fight --level 1
measure "level 1" later --scene Fight --level 1
