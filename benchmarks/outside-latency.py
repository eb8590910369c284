"""Times from outside the game how long the drawn bike takes to follow the mouse.

xdotool moves the display's pointer across the window, FFmpeg records the screen with wall-clock timestamps, and
each move's wait ends with the first recorded frame in which the bike has moved. Run it on a display of its own
through outside-latency.sh.
"""

import os
import random
import re
import statistics
import subprocess
import sys
import tempfile
import threading
import time

GAME = ["dotnet", "artifacts/bin/Toneway.Benchmarks/release/Toneway.Benchmarks.dll", "--held-ride", "40"]
MOVES = 40
MOVE_PIXELS = 200
# The bike rides in the lower part of the window; the rows are averaged into one.
BAND_TOP, BAND_HEIGHT = 560, 320
COLUMNS = 270
CAPTURE_RATE = 250
QUIET_BEFORE_MOVE = 0.25
LONGEST_WAIT = 0.4


def wait_for(game, line):
    for said in game.stdout:
        if said.strip() == line:
            return
    raise SystemExit(f"The game ended before saying '{line}'.")


def xdotool(*arguments):
    subprocess.run(["xdotool", *map(str, arguments)], check=True)


def window_geometry():
    found = subprocess.run(
        ["xdotool", "search", "--sync", "--name", "^Toneway$", "getwindowgeometry", "--shell"],
        check=True, capture_output=True, text=True).stdout
    values = dict(line.split("=") for line in found.split())
    return int(values["X"]), int(values["Y"]), int(values["WIDTH"]), int(values["HEIGHT"])


def record(left, top, width, folder):
    raw = os.path.join(folder, "band.raw")
    display = os.environ["DISPLAY"]
    ffmpeg = subprocess.Popen(
        ["ffmpeg", "-hide_banner", "-loglevel", "info", "-nostdin",
         "-use_wallclock_as_timestamps", "1", "-f", "x11grab", "-draw_mouse", "0",
         "-framerate", str(CAPTURE_RATE), "-video_size", f"{width}x{BAND_HEIGHT}",
         "-i", f"{display}+{left},{top + BAND_TOP}",
         "-vf", f"scale={COLUMNS}:1:flags=area,format=gray,showinfo",
         "-copyts", "-fps_mode", "passthrough", "-f", "rawvideo", raw],
        stderr=subprocess.PIPE, text=True)
    times = []

    def read_times():
        time_base = None
        for line in ffmpeg.stderr:
            if match := re.search(r"time_base: *1/([0-9]+)", line):
                time_base = int(match.group(1))
            elif (match := re.search(r" pts: *([0-9]+)", line)) and time_base:
                times.append(int(match.group(1)) / time_base)

    reader = threading.Thread(target=read_times)
    reader.start()
    return ffmpeg, reader, raw, times


def main():
    folder = tempfile.mkdtemp(prefix="toneway-outside-")
    game = subprocess.Popen(GAME, stdout=subprocess.PIPE, text=True)
    wait_for(game, "waiting for a touch")
    left, top, width, height = window_geometry()
    xdotool("mousemove", left + width // 2, top + height * 3 // 4, "mousedown", "1")
    wait_for(game, "steering")

    ffmpeg, reader, raw, times = record(left, top, width, folder)
    time.sleep(1.5)
    moves = []
    for move in range(MOVES):
        time.sleep(random.uniform(0.45, 0.65))
        before = time.time()
        xdotool("mousemove_relative", "--", MOVE_PIXELS if move % 2 == 0 else -MOVE_PIXELS, 0)
        moves.append((before, time.time()))

    time.sleep(0.5)
    ffmpeg.terminate()
    ffmpeg.wait()
    reader.join()
    xdotool("mouseup", "1")
    game.wait()

    with open(os.path.join(folder, "moves.txt"), "w") as saved:
        saved.write("\n".join(f"{a} {b}" for a, b in moves) + "\n")
    with open(os.path.join(folder, "times.txt"), "w") as saved:
        saved.write("\n".join(map(str, times)) + "\n")
    print(f"recording kept in {folder}")
    data = open(raw, "rb").read()
    frames = [(times[i], data[i * COLUMNS:(i + 1) * COLUMNS]) for i in range(min(len(times), len(data) // COLUMNS))]
    intervals = [b[0] - a[0] for a, b in zip(frames, frames[1:])]
    waits, spreads, unseen = [], [], 0
    for before, after in moves:
        # The bike's jump across the road is the largest change after a move; the lights' flicker and the road's
        # streaming are the smaller ones before it.
        change = [(t, sum(abs(x - y) for x, y in zip(p, q)))
                  for (s, q), (t, p) in zip(frames, frames[1:])
                  if before - QUIET_BEFORE_MOVE <= t <= after + LONGEST_WAIT]
        quiet = statistics.median([d for t, d in change if t <= before] or [0])
        largest = max([d for t, d in change if t > after] or [0])
        moved = next((t for t, d in change if t > after and d >= largest / 2 and d > 4 * quiet), None)
        if moved is None:
            unseen += 1
            continue
        waits.append((moved - after) * 1000)
        spreads.append((after - before) * 1000)

    print(f"capture: {len(frames)} frames, median interval {statistics.median(intervals) * 1000:.1f} ms")
    print(f"moves: {len(moves)}, seen {len(waits)}, unseen {unseen}")
    print(f"xdotool took {statistics.median(spreads):.1f} ms to return; the wait counts from its return")
    print(f"outside_latency_ms: {statistics.median(waits):.1f}")
    print(f"outside_latency_p95_ms: {sorted(waits)[int(0.95 * (len(waits) - 1))]:.1f}")
    print("waits:", " ".join(f"{w:.0f}" for w in waits))


if __name__ == "__main__":
    sys.exit(main())
