#!/usr/bin/env python3
"""Counts how the folders of the game reach each other.

A folder reaches another when a file in it names a type declared in the other. Prints the number of folder pairs that
do, out of all ordered pairs, the groups of folders that reach each other round (cycles), and with --edges every pair
with one place that makes it. Usage: scripts/folder-edges.py [--edges] [--base FOLDER] [SOURCE_FOLDER]
"""
import argparse
import os
import re
import sys
from collections import defaultdict

parser = argparse.ArgumentParser()
parser.add_argument("source", nargs="?", default=os.path.join(os.path.dirname(__file__), "..", "src", "BrelmotGame"))
parser.add_argument("--edges", action="store_true", help="list every pair and one place that makes it")
parser.add_argument("--base", default="Base", help="the folder that must stand in no cycle")
args = parser.parse_args()

declaration = re.compile(r"\b(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?|delegate\s+[\w<>\[\],.? ]+?)\s+([A-Z]\w*)")
identifier = re.compile(r"(?:\b[\w]+\s*\.\s*)*\b[A-Za-z_]\w*")
noise = re.compile(r'//[^\n]*|/\*.*?\*/|@"(?:[^"]|"")*"|"""[\s\S]*?"""|"(?:[^"\\\n]|\\.)*"|\'(?:[^\'\\\n]|\\.)\'', re.S)


def folder_of(path):
    parts = os.path.relpath(path, args.source).split(os.sep)
    return parts[0] if len(parts) > 1 else "(root)"


def strip(text):
    # Keeps the line count, so that a place can be named by its line.
    return noise.sub(lambda m: "\n" * m.group(0).count("\n") if not m.group(0).startswith("$") else m.group(0), text)


files = {}
for root, dirs, names in os.walk(args.source):
    dirs[:] = [d for d in dirs if d not in ("bin", "obj")]
    for name in names:
        if name.endswith(".cs"):
            path = os.path.join(root, name)
            with open(path, encoding="utf-8") as f:
                files[path] = strip(f.read())

homes = defaultdict(set)
for path, text in files.items():
    for match in declaration.finditer(text):
        homes[match.group(1)].add(folder_of(path))

# A partial type spread over folders belongs where its main file is; its other parts reach that folder.
for path in files:
    stem = os.path.basename(path)[:-3]
    if stem in homes and len(homes[stem]) > 1 and "." not in stem:
        homes[stem] = {folder_of(path)}

edges = {}
for path, text in sorted(files.items()):
    here = folder_of(path)
    for number, line in enumerate(text.split("\n"), 1):
        for match in identifier.finditer(line):
            chain = [word.strip() for word in match.group(0).split(".")]
            # A member after a dot is no type, unless the chain spells a namespace.
            names = chain if chain[0] == "BrelmotGame" else chain[:1]
            for name in names:
                for there in homes.get(name, ()):
                    if there != here and here not in homes[name]:
                        edges.setdefault((here, there), f"{os.path.relpath(path, args.source)}:{number} names {name}")

folders = sorted({folder_of(path) for path in files})
possible = len(folders) * (len(folders) - 1)


def cycles():
    index, low, stack, on, groups, counter = {}, {}, [], set(), [], [0]
    targets = defaultdict(list)
    for a, b in edges:
        targets[a].append(b)

    def visit(v):
        index[v] = low[v] = counter[0]
        counter[0] += 1
        stack.append(v)
        on.add(v)
        for w in targets[v]:
            if w not in index:
                visit(w)
                low[v] = min(low[v], low[w])
            elif w in on:
                low[v] = min(low[v], index[w])
        if low[v] == index[v]:
            group = []
            while True:
                w = stack.pop()
                on.discard(w)
                group.append(w)
                if w == v:
                    break
            if len(group) > 1:
                groups.append(sorted(group))

    sys.setrecursionlimit(10000)
    for v in folders:
        if v not in index:
            visit(v)
    return groups


if args.edges:
    for (a, b), place in sorted(edges.items()):
        print(f"{a} -> {b}  ({place})")
reach = defaultdict(int)
for a, _ in edges:
    reach[a] += 1
print("reaches: " + ", ".join(f"{f} {reach[f]}" for f in sorted(folders, key=lambda f: -reach[f])))
groups = cycles()
for group in groups:
    print(f"cycle of {len(group)}: {' '.join(group)}")
in_cycle = any(args.base in group for group in groups)
if args.base in folders:
    print(f"{args.base}: {'in a cycle' if in_cycle else 'in no cycle'}, reaches {reach[args.base]}")
print(f"folders {len(folders)} edges {len(edges)} of {possible} ({100 * len(edges) / possible:.0f} %)")
