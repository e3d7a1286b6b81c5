#!/usr/bin/env bash
# Load test of the account server on loopback: builds the server and the bench, starts one server over SQLite on a
# private port and folder, runs PLAYERS simulated players for SECONDS (default 1000 and 60), stops it by its id.
#   bash bench/accounts-load.sh [PLAYERS [SECONDS]]
set -euo pipefail
cd "$(dirname "$0")/.."
players=${1:-1000}; seconds=${2:-60}
out=$(mktemp -d)
dotnet build src/NightBite.Server -c Release -o "$out/server" >"$out/build.log" 2>&1
dotnet build bench/NightBite.Bench -c Release >>"$out/build.log" 2>&1
port=$(python3 -c 'import socket; s=socket.socket(); s.bind(("127.0.0.1",0)); print(s.getsockname()[1])')
dotnet "$out/server/NightBite.Server.dll" --urls "http://127.0.0.1:$port" --data-dir "$out/data" \
  --sign-ins-per-minute 100000 >"$out/server.log" 2>&1 &
server=$!
trap 'kill "$server" 2>/dev/null; wait "$server" 2>/dev/null; rm -rf "$out"' EXIT
for _ in $(seq 1 100); do curl -sf "http://127.0.0.1:$port/health" >/dev/null && break; sleep 0.1; done
dotnet bench/NightBite.Bench/bin/Release/net10.0/NightBite.Bench.dll accounts "http://127.0.0.1:$port/" "$players" "$seconds"
