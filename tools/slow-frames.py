#!/usr/bin/env python3
"""Plays the game in a virtual display through the runs where a frame may stall, and counts the
frames over 33 ms that its slow-frame log (--debug) reports in each step.

Runs, each a process of its own on one data folder:
  first    a first start: the terms, the cut-scene skipped, the main screen and its tutorial
  later    a later start of that save (the tutorial resumes)
  buttons  a later start with the tutorial done: a tap on every button of the main screen, each
           screen closed again (Esc, then a tap on any round red close button still showing)
  fullshop a later start with every piece of furniture and about 120 people kept coming ("fullshop")
           for --minutes

Usage (from the project's root):
  tools/slow-frames.py [--game PATH] [--runs first,later,buttons,fullshop] [--minutes 10]
                       [--out DIR] [--shots]
--game is the program to start: a published program (out/GunShop, built ReadyToRun as shipped) or
a GunShop.dll (started with dotnet); by default the Release build of src/Desktop is made and used.
The report gives each step's slow frames, the worst, and how many are the game's own (its update
and drawing over 33 ms) rather than slow only at showing the frame, which under Xvfb is software GL.
Needs Xvfb, xdotool, xwd and ImageMagick.
"""
import argparse
import json
import os
import random
import re
import shutil
import signal
import subprocess
import sys
import tempfile
import time

BUDGET_MS = 33.0
LINE = re.compile(r"slow frame (\d+): ([\d.]+) ms \(update ([\d.]+), draw ([\d.]+), present ([\d.]+)\)")

# Where the debug start's sample screen is closed: its Close button, then its tip.
SAMPLE_CLOSE = [(415, 235), (270, 65)]
AGREE = (380, 810)
# A later start's loading screen waits for its Start button.
START = (270, 633)
SKIP = (450, 62)

# The main screen's buttons (window pixels of the 540×960 window), as a player finds them.
MAIN_BUTTONS = [
    ("store level", 40, 40), ("money", 363, 31), ("diamonds", 415, 31), ("reputation", 260, 75),
    ("hemp", 370, 75), ("charm", 470, 75), ("stamina", 161, 95), ("fever", 90, 130),
    ("menu", 40, 185), ("underground market", 229, 195), ("blind box", 357, 195), ("slots", 414, 182),
    ("shop", 497, 182), ("new store", 414, 275), ("rewards", 497, 275), ("no ads", 497, 367),
    ("contest", 497, 460), ("auto pick", 45, 770),
    ("decorate", 55, 905), ("staff", 162, 905), ("customers", 270, 905), ("tasks", 387, 905),
    ("publicity", 485, 905),
    # Last: the flyer street's first guide waits for a passer-by to be tapped.
    ("flyers", 501, 775),
]


W, H = 540, 960


def close_button(rgb):
    """The centre of a panel's round red close button with its white cross, or None."""
    step = 2
    red = set()
    for y in range(0, H, step):
        row = y * W * 3
        for x in range(0, W, step):
            i = row + x * 3
            r, g, b = rgb[i], rgb[i + 1], rgb[i + 2]
            if r > 170 and g < 90 and b < 90:
                red.add((x, y))
    seen, best = set(), None
    for p in red:
        if p in seen: continue
        stack, pts = [p], []
        seen.add(p)
        while stack:
            x, y = stack.pop(); pts.append((x, y))
            # the cross cuts the disc into wedges: near pixels join across it
            for dy in range(-8, 9, step):
                for dx in range(-8, 9, step):
                    q = (x + dx, y + dy)
                    if q in red and q not in seen:
                        seen.add(q); stack.append(q)
        xs = [q[0] for q in pts]; ys = [q[1] for q in pts]
        w, h = max(xs) - min(xs) + step, max(ys) - min(ys) + step
        if not (20 <= w <= 56 and 20 <= h <= 56 and abs(w - h) <= 10): continue
        cx, cy = (max(xs) + min(xs)) // 2, (max(ys) + min(ys)) // 2
        # the white cross at the middle
        white = 0
        for dy in range(-4, 5):
            for dx in range(-4, 5):
                i = ((cy + dy) * W + cx + dx) * 3
                if rgb[i] > 215 and rgb[i + 1] > 215 and rgb[i + 2] > 215: white += 1
        if white < 8: continue
        if best is None or cy < best[1] - 20 or (abs(cy - best[1]) <= 20 and cx > best[0]): best = (cx, cy)
    return best


class Game:
    """One run of the program in the shared virtual display, with its log read as it grows."""

    def __init__(self, name, cmd, data, display, shots):
        self.name, self.data, self.shots = name, data, shots
        self.log = os.path.join(data, "log.txt")
        env = dict(os.environ, DISPLAY=display, ALSOFT_DRIVERS="null")
        self.out = open(data + ".out.txt", "w")
        # The log of the last run is moved aside by the game itself; a fresh file is read from the start.
        self.proc = subprocess.Popen(cmd, env=env, stdout=self.out, stderr=subprocess.STDOUT)
        self.env = env
        self.win = None
        for _ in range(900):
            r = subprocess.run(["xdotool", "search", "--pid", str(self.proc.pid), "--onlyvisible"],
                               env=env, capture_output=True, text=True)
            if r.stdout.strip():
                self.win = r.stdout.split()[0]
                break
            if self.proc.poll() is not None:
                raise RuntimeError("the game ended before its window opened: see " + self.out.name)
            time.sleep(0.1)
        if self.win is None:
            # Not left running behind the report: a later run on the same data folder would meet it.
            self.proc.kill()
            self.proc.wait()
            raise RuntimeError("no game window")
        subprocess.run(["xdotool", "windowmove", self.win, "0", "0"], env=env)
        time.sleep(0.3)
        self.marks = [("start", 0)]

    def lines(self):
        try:
            with open(self.log, encoding="utf-8", errors="replace") as f:
                return f.read().splitlines()
        except FileNotFoundError:
            return []

    def mark(self, name):
        """Slow frames from here on count for the step of this name."""
        time.sleep(0.2)
        self.marks.append((name, len(self.lines())))

    def click(self, x, y):
        subprocess.run(["xdotool", "mousemove", "--sync", str(x), str(y)], env=self.env)
        time.sleep(0.1)
        subprocess.run(["xdotool", "mousedown", "1"], env=self.env)
        time.sleep(0.08)
        subprocess.run(["xdotool", "mouseup", "1"], env=self.env)
        time.sleep(0.05)

    def key(self, name):
        subprocess.run(["xdotool", "key", name], env=self.env)

    def shot(self, name):
        if not self.shots:
            return
        path = os.path.join(self.shots, name + ".png")
        xwd = subprocess.run(["xwd", "-silent", "-id", self.win], env=self.env, capture_output=True)
        subprocess.run(["convert-im6", "xwd:-", path], input=xwd.stdout)

    def picture(self):
        """The window's pixels, RGB, row by row."""
        xwd = subprocess.run(["xwd", "-silent", "-id", self.win], env=self.env, capture_output=True)
        return subprocess.run(["convert-im6", "xwd:-", "-crop", f"{W}x{H}+0+0", "-depth", "8", "rgb:-"],
                              input=xwd.stdout, capture_output=True).stdout

    def close_panels(self):
        """Esc, then a tap on every close button still showing, top-most first."""
        self.key("Escape")
        time.sleep(1)
        for _ in range(4):
            at = close_button(self.picture())
            if at is None:
                return
            self.click(*at)
            time.sleep(1)

    def wait_for(self, text, seconds):
        """Waits until the log has a line containing text; False when it did not come in time."""
        end = time.time() + seconds
        while time.time() < end:
            if any(text in l for l in self.lines()):
                return True
            time.sleep(0.25)
        return False

    def close_sample(self):
        self.wait_for("DebugSampleView(Clone)==>1==>True", 30)
        time.sleep(1)
        for x, y in SAMPLE_CLOSE:
            self.click(x, y)
            time.sleep(0.4)

    def tap_start(self):
        """Leaves a later start's loading screen for the main screen."""
        self.mark("tap Start")
        time.sleep(1)
        self.click(*START)
        if not self.wait_for("MainUI(Clone)==>", 20):
            raise RuntimeError("the main screen did not open: see " + self.log)

    def quit(self):
        time.sleep(0.5)
        self.mark("quit")
        self.proc.send_signal(signal.SIGTERM)
        try:
            self.proc.wait(30)
        except subprocess.TimeoutExpired:
            self.proc.kill()
            self.proc.wait()
        self.out.close()
        shutil.copy(self.log, os.path.join(os.path.dirname(self.data), f"log-{self.name}.txt"))
        return self.steps()

    def steps(self):
        """The slow frames of each step: {step: [(frame, whole, update, draw, present), ...]}."""
        lines = self.lines()
        result = []
        for i, (name, at) in enumerate(self.marks):
            end = self.marks[i + 1][1] if i + 1 < len(self.marks) else len(lines)
            frames = [tuple(float(g) for g in m.groups()) for m in map(LINE.search, lines[at:end]) if m]
            raw = [l for l in lines[at:end] if LINE.search(l)]
            result.append((name, frames, raw))
        return result


def run_first(start):
    g = start("first", [])
    g.close_sample()
    g.shot("first-privacy")
    g.mark("agree")
    g.click(*AGREE)
    time.sleep(2)
    g.mark("skip cut-scene")
    g.click(*SKIP)
    g.wait_for("MainUI(Clone)==>", 15)
    time.sleep(4)
    g.shot("first-main")
    g.mark("main screen idle")
    time.sleep(10)
    return g.quit()


def run_later(start):
    g = start("later", [])
    g.close_sample()
    g.tap_start()
    time.sleep(6)
    g.shot("later-main")
    g.mark("main screen idle")
    time.sleep(10)
    return g.quit()


def prepare_guide_done(start):
    """A run that only marks the tutorial done, so the next start has every button free."""
    g = start("prepare", ["--console", "新手引导 true"])
    g.close_sample()
    g.tap_start()
    time.sleep(7)
    g.quit()


def run_buttons(start):
    g = start("buttons", [])
    g.close_sample()
    g.tap_start()
    time.sleep(5)
    g.shot("buttons-main")
    for name, x, y in MAIN_BUTTONS:
        g.mark("open " + name)
        g.click(x, y)
        time.sleep(2.5)
        g.shot("button-" + name.replace(" ", "-"))
        g.mark("close " + name)
        g.close_panels()
        time.sleep(0.5)
    g.shot("buttons-after")
    return g.quit()


def run_fullshop(start, minutes, people):
    g = start("fullshop", ["--console", f"fullshop {people}"])
    g.close_sample()
    g.tap_start()
    g.wait_for("fullshop: every piece built", 30)
    g.mark("filling")
    time.sleep(60)
    g.shot("fullshop-1min")
    g.mark("full shop")
    time.sleep(max(0, minutes * 60 - 60))
    g.shot("fullshop-end")
    return g.quit()


def summary(frames):
    if not frames:
        return {"slow": 0}
    own = [f for f in frames if f[2] + f[3] > BUDGET_MS]
    worst = max(frames, key=lambda f: f[1])
    return {
        "slow": len(frames),
        "own": len(own),
        "present_only": len(frames) - len(own),
        "worst_ms": worst[1],
        "worst": f"frame {int(worst[0])}: update {worst[2]}, draw {worst[3]}, present {worst[4]}",
        "worst_own_ms": max((f[2] + f[3] for f in frames), default=0),
    }


def main():
    ap = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    ap.add_argument("--game")
    ap.add_argument("--runs", default="first,later,buttons,fullshop")
    ap.add_argument("--minutes", type=float, default=10)
    ap.add_argument("--people", type=int, default=120)
    ap.add_argument("--out")
    ap.add_argument("--shots", action="store_true")
    args = ap.parse_args()

    root = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
    game = args.game
    if not game:
        subprocess.run(["dotnet", "build", "-c", "Release", os.path.join(root, "src", "Desktop")],
                       check=True, stdout=subprocess.DEVNULL)
        game = os.path.join(root, "src", "Desktop", "bin", "Release", "net10.0", "GunShop.dll")
    game = os.path.abspath(game)
    prefix = ["dotnet", game] if game.endswith(".dll") else [game]
    out = args.out or tempfile.mkdtemp(prefix="slow-frames-")
    os.makedirs(out, exist_ok=True)
    data = os.path.join(out, "data")
    shutil.rmtree(data, ignore_errors=True)
    shots = os.path.join(out, "shots") if args.shots else None
    if shots:
        os.makedirs(shots, exist_ok=True)

    display = f":{random.randint(150, 400)}"
    xvfb = subprocess.Popen(["Xvfb", display, "-screen", "0", "1280x1024x24"],
                            stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    time.sleep(1)
    runs = args.runs.split(",")
    report = {}
    try:
        def start(name, extra):
            return Game(name, prefix + ["--data-dir", data, "--lang", "En", "--debug"] + extra, data, display, shots)
        if "first" in runs or not os.path.exists(data):
            report["first"] = run_first(start)
        if "later" in runs:
            report["later"] = run_later(start)
        if "buttons" in runs or "fullshop" in runs:
            prepare_guide_done(start)
        if "buttons" in runs:
            report["buttons"] = run_buttons(start)
        if "fullshop" in runs:
            report["fullshop"] = run_fullshop(start, args.minutes, args.people)
    finally:
        xvfb.terminate()
        xvfb.wait()

    totals = {}
    with open(os.path.join(out, "slow-frames.txt"), "w") as raw:
        for run, steps in report.items():
            print(f"== {run}")
            all_frames = []
            for name, frames, lines in steps:
                all_frames += frames
                s = summary(frames)
                if s["slow"]:
                    print(f"  {name:28} {s['slow']:4} slow ({s['own']} the game's own), worst {s['worst_ms']:.1f} ms ({s['worst']})")
                for l in lines:
                    raw.write(f"{run}\t{name}\t{l}\n")
            totals[run] = summary(all_frames)
            t = totals[run]
            print(f"  {'all':28} {t['slow']:4} slow" + (f" ({t['own']} the game's own, {t['present_only']} slow only at present), worst {t['worst_ms']:.1f} ms, worst update+draw {t['worst_own_ms']:.1f} ms" if t["slow"] else ""))
    with open(os.path.join(out, "summary.json"), "w") as f:
        json.dump({"game": game, "runs": totals,
                   "steps": {run: {name: summary(fr) for name, fr, _ in steps} for run, steps in report.items()}}, f, indent=1)
    print(f"raw lines: {os.path.join(out, 'slow-frames.txt')}; logs in {data}*")
    return 0


if __name__ == "__main__":
    sys.exit(main())
