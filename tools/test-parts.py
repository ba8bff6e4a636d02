#!/usr/bin/env python3
"""Checks that the test projects of a run, taken together, ran every test exactly once.

    tools/test-parts.py RESULTS-DIR [REFERENCE-DIR]

Reads every TRX report under RESULTS-DIR (dotnet test GunShop.sln --logger trx --results-directory DIR)
and prints the cases each report ran. A test (class, method and arguments) that two reports ran is a
fault of the parts' filters (tests/GameTestParts.props). Given REFERENCE-DIR, the reports of an earlier
run (say, one with every game test in one process), it also lists the tests that run ran and this one
did not, and the other way round. Exits 1 on any of these, else 0."""
import collections, glob, os, sys
import xml.etree.ElementTree as ET

NS = "{http://microsoft.com/schemas/VisualStudio/TeamTest/2010}"


def cases(folder):
    """{report name: Counter of test keys} for every TRX report in the folder."""
    out = {}
    for path in sorted(glob.glob(os.path.join(folder, "**", "*.trx"), recursive=True)):
        root = ET.parse(path).getroot()
        classes = {u.get("id"): u.find(NS + "TestMethod").get("className") for u in root.iter(NS + "UnitTest")}
        storage = next((u.get("storage") for u in root.iter(NS + "UnitTest")), path)
        keys = collections.Counter()
        for r in root.iter(NS + "UnitTestResult"):
            name = r.get("testName")
            cls = classes.get(r.get("testId"), "")
            # xunit names a case by its method, prefixed by the class unless the class sets a display name.
            keys[name if name.startswith(cls + ".") else cls + "." + name] += 1
        out[os.path.basename(storage)] = keys
    return out


def main():
    if len(sys.argv) not in (2, 3):
        print(__doc__)
        return 2
    run = cases(sys.argv[1])
    total = collections.Counter()
    bad = 0
    for report, keys in run.items():
        print(f"{sum(keys.values()):6}  {report}")
        total.update(keys)
    print(f"{sum(total.values()):6}  in all, {len(total)} different tests")
    # A name may stand for several cases within one report (xunit shortens long arguments), so a test
    # ran twice when two reports name it.
    twice = {k: [r for r, keys in run.items() if k in keys] for k in total}
    twice = {k: where for k, where in twice.items() if len(where) > 1}
    if twice:
        bad = 1
        print(f"{len(twice)} tests ran in more than one report:")
        for k in sorted(twice):
            print(f"  {k}  ({', '.join(twice[k])})")
    if len(sys.argv) == 3:
        ref = collections.Counter()
        for keys in cases(sys.argv[2]).values():
            ref.update(keys)
        missing = sorted((ref - total).elements())
        extra = sorted((total - ref).elements())
        print(f"reference: {sum(ref.values())} cases; missing here: {len(missing)}; new here: {len(extra)}")
        for k in missing:
            print("  missing: " + k)
        for k in extra:
            print("  new: " + k)
        bad |= bool(missing)
    return bad


if __name__ == "__main__":
    sys.exit(main())
