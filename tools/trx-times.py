#!/usr/bin/env python3
"""Reads TRX reports and prints test time totals per namespace and class, and the slowest cases.

    tools/trx-times.py RESULTS-DIR [--depth N] [--top N]

Used to balance the test projects that split the game's tests between processes."""
import argparse, collections, glob, os
import xml.etree.ElementTree as ET

NS = {"t": "http://microsoft.com/schemas/VisualStudio/TeamTest/2010"}


def seconds(text):
    h, m, s = text.split(":")
    return int(h) * 3600 + int(m) * 60 + float(s)


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("dir")
    ap.add_argument("--depth", type=int, default=3, help="namespace parts to total by")
    ap.add_argument("--top", type=int, default=25)
    a = ap.parse_args()
    for path in sorted(glob.glob(os.path.join(a.dir, "**", "*.trx"), recursive=True)):
        root = ET.parse(path).getroot()
        classes = {u.get("id"): u.find("t:TestMethod", NS).get("className") for u in root.iter("{%s}UnitTest" % NS["t"])}
        storage = next((u.get("storage") for u in root.iter("{%s}UnitTest" % NS["t"])), "?")
        results = list(root.iter("{%s}UnitTestResult" % NS["t"]))
        times = [(seconds(r.get("duration", "0:0:0")), classes.get(r.get("testId"), "?"), r.get("testName")) for r in results]
        print(f"{os.path.basename(storage)}: {len(results)} cases, {sum(t for t, _, _ in times):.1f} s")
        by_ns = collections.Counter()
        by_class = collections.Counter()
        for t, c, _ in times:
            by_ns[".".join(c.split(".")[: a.depth]).lower()] += t
            by_class[c] += t
        for k, v in by_ns.most_common():
            print(f"  {v:7.1f}  {k}")
        for k, v in by_class.most_common(a.top):
            print(f"      {v:7.1f}  {k}")
        for t, _, n in sorted(times, reverse=True)[: a.top]:
            print(f"          {t:6.2f}  {n[:140]}")


if __name__ == "__main__":
    main()
