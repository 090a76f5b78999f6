#!/usr/bin/env bash
# The soak, run by hand: both chapters played over and over in one window process under a virtual
# display, for MINUTES (default 30), with deaths, respawns, pauses, settings and language changes
# between the play-throughs. Samples the game's resident memory every minute, keeps the game's own
# frame-time lines, and looks for exceptions in its log. Needs Xvfb.
#   tests/soak/soak.sh [MINUTES] [OUT_DIR]      (OUT_DIR defaults to /tmp/gloamwick-soak)
# With DOTNET_GCHeapHardLimit set (0x6000000 is 96 MiB) the managed heap cannot grow past it, so
# uncollected garbage cannot pass for a leak, and a real one ends the run in OutOfMemoryException.
set -euo pipefail

minutes=${1:-30}
out=${2:-/tmp/gloamwick-soak}
repo=$(cd "$(dirname "$0")/../.." && pwd)
scripts=$repo/tests/scripts
soak=$repo/tests/soak
# As many laps as the 256 KiB script limit allows; each lap takes minutes in the window.
laps=9

rm -rf "$out"
mkdir -p "$out/data"

# One lap, from a first-launch menu back to a first-launch menu.
lap() {
    cat "$scripts/new-player.play" "$soak/level-pause.play"
    cat "$soak/to-town.play" "$scripts/town-respawn.play" "$soak/level-pause.play"
    cat "$soak/to-town.play" "$scripts/town.play" "$scripts/final.play" "$soak/settings.play"
    # The hospital play-through without its first launch, which the lap has had.
    sed -n '/^click HospitalOpen/,$p' "$scripts/hospital.play"
    cat "$soak/to-floor-two.play" "$scripts/hospital-caught.play" "$soak/chapter-pause.play"
    cat "$soak/wipe.play" "$soak/to-town.play" "$soak/level-pause.play"
    echo "wait-for PrivacyAccept"
}

: >"$out/laps.txt"
for n in $(seq 1 "$laps"); do
    lap >>"$out/soak.play"
    echo "$n $(wc -l <"$out/soak.play")" >>"$out/laps.txt"
done

(cd "$repo" && dotnet build src/Gloamwick.Desktop -c Release -v q -nologo >/dev/null)
game=$repo/src/Gloamwick.Desktop/bin/Release/net10.0/gloamwick.dll

exec 3< <(Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp 2>/dev/null & echo "pid $!")
read -r _ xvfb <&3
read -r display <&3
trap 'kill "$xvfb" 2>/dev/null || true' EXIT

DISPLAY=:$display dotnet "$game" play "$out/soak.play" --scene Menu --data-dir "$out/data" --no-msaa --no-vsync \
    >"$out/steps.txt" 2>"$out/errors.txt" &
game_pid=$!

rss() { awk '/^VmRSS/ { print $2 }' "/proc/$game_pid/status" 2>/dev/null || echo gone; }

echo "minute rss_kib" >"$out/memory.txt"
start=$(date +%s)
for minute in $(seq 0 "$minutes"); do
    while (($(date +%s) < start + minute * 60)); do
        kill -0 "$game_pid" 2>/dev/null || break 2
        sleep 1
    done
    echo "$minute $(rss)" | tee -a "$out/memory.txt"
done

if kill -0 "$game_pid" 2>/dev/null; then
    kill "$game_pid"
    ended="stopped after $minutes minutes"
else
    wait "$game_pid" && code=0 || code=$?
    ended="the game ended by itself after $((($(date +%s) - start) / 60)) minutes with exit code $code"
fi
wait "$game_pid" 2>/dev/null || true

last=$(grep -o '^line [0-9]*' "$out/steps.txt" | tail -1 | cut -d' ' -f2)
done_laps=$(awk -v last="${last:-0}" '$2 <= last { n = $1 } END { print n + 0 }' "$out/laps.txt")
{
    echo "soak: $ended; $done_laps laps played in full, the script at line ${last:-0}"
    echo "uptime: $(uptime)"
    echo "managed heap limit: ${DOTNET_GCHeapHardLimit:-none}"
    echo "memory (minute, resident KiB):"
    cat "$out/memory.txt"
    echo "frame times (the game's log):"
    grep -h "frame time, minute" "$out/data/log.txt"* || echo "(none logged)"
    echo "exceptions and errors in the log and on standard error:"
    grep -hi "exception\|error" "$out/data/log.txt"* "$out/errors.txt" || echo "(none)"
} | tee "$out/summary.txt"
