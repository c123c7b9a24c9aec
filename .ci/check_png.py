#!/usr/bin/env python3
"""Checks a screenshot: PNG signature, size, and colour probes.

Usage: check_png.py PATH WIDTH HEIGHT [PROBE ...]
A probe is NAME:X,Y:RRGGBB[:TOLERANCE] with X, Y in 0..1 of the image (top-left origin); it
passes when any pixel in a 5x5 patch around the point is within TOLERANCE (default 40) of the
colour on every channel. A region probe NAME:X0,Y0,X1,Y1:RRGGBB[:TOLERANCE] passes when at
least 2% of the pixels in the box match (text, thin strokes). --distinct-colours=N asks for at
least N distinct colours (4 bits a channel), for screens whose exact look others own: a blank or
one-colour frame fails. Exits 1 with a line per failure.
"""
import struct
import sys
import zlib


def read_png(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG file")
    pos, idat, header = 8, [], None
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        pos += 12 + length
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            idat.append(body)
        elif kind == b"IEND":
            break
    if header is None:
        raise ValueError("no IHDR chunk")
    width, height, depth, colour, _, _, interlace = header
    channels = {2: 3, 6: 4, 0: 1, 4: 2}.get(colour)
    if depth != 8 or channels is None or interlace != 0:
        raise ValueError(f"unsupported PNG layout (depth {depth}, colour type {colour}, interlace {interlace})")
    raw = zlib.decompress(b"".join(idat))
    stride = width * channels
    rows, prev = [], bytearray(stride)
    for y in range(height):
        start = y * (stride + 1)
        kind, line = raw[start], bytearray(raw[start + 1:start + 1 + stride])
        for i in range(stride):
            a = line[i - channels] if i >= channels else 0
            b = prev[i]
            c = prev[i - channels] if i >= channels else 0
            if kind == 1:
                line[i] = (line[i] + a) & 255
            elif kind == 2:
                line[i] = (line[i] + b) & 255
            elif kind == 3:
                line[i] = (line[i] + (a + b) // 2) & 255
            elif kind == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(line)
        prev = line
    return width, height, channels, rows


def pixel(rows, channels, x, y):
    line = rows[y]
    px = line[x * channels:(x + 1) * channels]
    if channels >= 3:
        return tuple(px[:3])
    return (px[0], px[0], px[0])


def main(argv):
    if len(argv) < 4:
        print(__doc__)
        return 2
    path, want_w, want_h = argv[1], int(argv[2]), int(argv[3])
    try:
        width, height, channels, rows = read_png(path)
    except (OSError, ValueError, zlib.error) as e:
        print(f"screenshot {path}: {e}")
        return 1
    failures = []
    if (width, height) != (want_w, want_h):
        failures.append(f"size is {width}x{height}, expected {want_w}x{want_h}")
    else:
        for probe in argv[4:]:
            if probe.startswith("--distinct-colours="):
                want_colours = int(probe.split("=", 1)[1])
                seen_colours = {tuple(c >> 4 for c in pixel(rows, channels, x, y))
                                for y in range(0, height, 2) for x in range(0, width, 2)}
                if len(seen_colours) < want_colours:
                    failures.append(f"only {len(seen_colours)} distinct colours, expected at least {want_colours}")
                continue
            parts = probe.split(":")
            name, coords, hexcolour = parts[0], [float(v) for v in parts[1].split(",")], parts[2]
            tolerance = int(parts[3]) if len(parts) > 3 else 40
            want = tuple(int(hexcolour[i:i + 2], 16) for i in (0, 2, 4))
            matches = lambda s: all(abs(s[i] - want[i]) <= tolerance for i in range(3))
            if len(coords) == 4:
                x0, y0 = int(coords[0] * (width - 1)), int(coords[1] * (height - 1))
                x1, y1 = int(coords[2] * (width - 1)), int(coords[3] * (height - 1))
                box = [pixel(rows, channels, x, y) for y in range(y0, y1 + 1) for x in range(x0, x1 + 1)]
                hits = sum(1 for s in box if matches(s))
                if hits * 50 < len(box):
                    failures.append(f"probe {name} in ({x0},{y0})-({x1},{y1}) wants 2% #{hexcolour}, found {hits} of {len(box)} pixels")
                continue
            fx, fy = coords
            cx, cy = int(fx * (width - 1)), int(fy * (height - 1))
            seen = [pixel(rows, channels, min(max(cx + dx, 0), width - 1), min(max(cy + dy, 0), height - 1))
                    for dx in range(-2, 3) for dy in range(-2, 3)]
            if not any(matches(s) for s in seen):
                failures.append(f"probe {name} at ({cx},{cy}) wants #{hexcolour}, found #{'%02x%02x%02x' % seen[12]}")
    for failure in failures:
        print(f"screenshot {path}: {failure}")
    if not failures:
        print(f"screenshot {path}: {width}x{height}, {len(argv) - 4} checks passed")
    return 1 if failures else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
