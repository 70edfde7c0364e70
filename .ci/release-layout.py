#!/usr/bin/env python3
"""Opens the four release archives and checks what each system needs in them, without running them.

    release-layout.py FOLDER VERSION

Linux: the program, raylib, the typeface and its licence, a valid .desktop file and a PNG icon.
Windows: a windowed program (not a console one) with an icon and version details, and its libraries.
macOS: an application folder whose Info.plist parses and names what is there, with programs built for the Mac's
processor (with signatures that fit them, for Apple processors), and an icon file whose every picture is a PNG of
the size its kind stands for.
"""
import hashlib
import plistlib
import shutil
import struct
import subprocess
import sys
import tarfile
import tempfile
import zipfile
from pathlib import Path

APP = "Harrowfield Assault.app"
EXECUTABLE = "Harrowfield.Desktop"
FONTS = ["Inter-Regular.ttf", "Inter-SemiBold.ttf", "Inter-Bold.ttf", "OFL.txt"]
ICNS_SIZES = {"icp4": 16, "icp5": 32, "icp6": 64, "ic07": 128, "ic08": 256, "ic09": 512, "ic10": 1024,
              "ic11": 32, "ic12": 64, "ic13": 256, "ic14": 512}
MACH_O_CPU = {"osx-arm64": 0x0100000C, "osx-x64": 0x01000007}
LC_CODE_SIGNATURE = 0x1D
PE_GUI = 2
RT_ICON, RT_GROUP_ICON, RT_VERSION = 3, 14, 16

faults = []


def fault(text):
    faults.append(text)


def png_size(data):
    if data[:8] != b"\x89PNG\r\n\x1a\n" or data[12:16] != b"IHDR":
        return None
    return struct.unpack(">II", data[16:24])


def unpack(archive, root):
    with tarfile.open(archive) as tar:
        # Older Pythons lack the filter that keeps an archive's paths inside the folder; these archives are our own.
        tar.extractall(root, **({"filter": "tar"} if hasattr(tarfile, "tar_filter") else {}))


def check_fonts(folder, where):
    for name in FONTS:
        if not (folder / "Fonts" / name).is_file():
            fault(f"{where}: Fonts/{name} is missing")


def check_linux(archive, root):
    unpack(archive, root)
    folder = root / "HarrowfieldAssault"
    program = folder / EXECUTABLE
    if not program.is_file() or not program.stat().st_mode & 0o111:
        fault("linux: the program is missing or cannot be run")
    if not (folder / "libraylib.so").is_file():
        fault("linux: libraylib.so is missing")
    check_fonts(folder, "linux")
    desktop = folder / "harrowfield-assault.desktop"
    if not desktop.is_file():
        fault("linux: the .desktop file is missing")
    elif shutil.which("desktop-file-validate"):
        result = subprocess.run(["desktop-file-validate", str(desktop)], capture_output=True, text=True)
        if result.returncode != 0 or result.stdout.strip():
            fault(f"linux: the .desktop file is not valid: {result.stdout.strip()}")
    icon = folder / "harrowfield-assault.png"
    if not icon.is_file() or png_size(icon.read_bytes()) != (256, 256):
        fault("linux: the icon is not a 256-pixel PNG")


def pe_facts(data):
    """The subsystem and the kinds of resource of a Windows program."""
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    if data[pe:pe + 4] != b"PE\0\0":
        return None, set()
    sections, optional_size = struct.unpack_from("<H", data, pe + 6)[0], struct.unpack_from("<H", data, pe + 20)[0]
    optional = pe + 24
    wide = struct.unpack_from("<H", data, optional)[0] == 0x20B
    subsystem = struct.unpack_from("<H", data, optional + 68)[0]
    resources_rva = struct.unpack_from("<I", data, optional + (112 if wide else 96) + 8 * 2)[0]
    for i in range(sections):
        _, virtual_size, address, raw_size, raw_at = struct.unpack_from("<8sIIII", data, optional + optional_size + 40 * i)
        if address <= resources_rva < address + max(virtual_size, raw_size):
            base = resources_rva - address + raw_at
            named, numbered = struct.unpack_from("<HH", data, base + 12)
            kinds = {struct.unpack_from("<I", data, base + 16 + 8 * j)[0] for j in range(named + numbered)}
            return subsystem, kinds
    return subsystem, set()


def check_windows(archive, root):
    with zipfile.ZipFile(archive) as zipped:
        zipped.extractall(root)
    folder = root / "HarrowfieldAssault"
    program = folder / f"{EXECUTABLE}.exe"
    if not program.is_file():
        fault("windows: the program is missing")
        return
    subsystem, kinds = pe_facts(program.read_bytes())
    if subsystem != PE_GUI:
        fault(f"windows: the program is not a windowed one (subsystem {subsystem})")
    for kind, what in [(RT_ICON, "an icon"), (RT_GROUP_ICON, "an icon directory"), (RT_VERSION, "version details")]:
        if kind not in kinds:
            fault(f"windows: the program has no {what}")
    if not (folder / "raylib.dll").is_file():
        fault("windows: raylib.dll is missing")
    check_fonts(folder, "windows")


def mach_o(path):
    """The processor of a thin 64-bit Mach-O file and whether its signature fits it; None for anything else.

    A signature's code directory holds a hash of each page of the file, which must match the pages as they are now.
    """
    data = path.read_bytes()
    if len(data) < 32 or struct.unpack_from("<I", data, 0)[0] != 0xFEEDFACF:
        return None
    cpu, _, _, commands = struct.unpack_from("<iiII", data, 4)
    at, signature = 32, None
    for _ in range(commands):
        command, size = struct.unpack_from("<II", data, at)
        if command == LC_CODE_SIGNATURE:
            signature = struct.unpack_from("<I", data, at + 8)[0]
        at += size
    return cpu, signature is not None and signature_fits(data, signature)


def signature_fits(data, at):
    magic, _, blobs = struct.unpack_from(">III", data, at)
    if magic != 0xFADE0CC0:
        return False
    for i in range(blobs):
        directory = at + struct.unpack_from(">I", data, at + 16 + 8 * i)[0]
        if struct.unpack_from(">I", data, directory)[0] != 0xFADE0C02:
            continue
        hashes, _, _, pages, limit, size, kind, _, page_shift = struct.unpack_from(">IIIIIBBBB", data, directory + 16)
        digest = {1: hashlib.sha1, 2: hashlib.sha256}.get(kind)
        page = 1 << page_shift
        return digest is not None and all(
            digest(data[k * page:min((k + 1) * page, limit)]).digest()[:size]
            == data[directory + hashes + k * size:directory + hashes + (k + 1) * size]
            for k in range(pages))
    return False


def check_icns(data, where):
    if data[:4] != b"icns" or struct.unpack(">I", data[4:8])[0] != len(data):
        fault(f"{where}: the icon file's header does not fit its length")
        return
    at, kinds = 8, set()
    while at < len(data):
        kind, length = data[at:at + 4].decode("ascii", "replace"), struct.unpack(">I", data[at + 4:at + 8])[0]
        if length < 8 or at + length > len(data):
            fault(f"{where}: the icon's '{kind}' runs past the file")
            return
        expected = ICNS_SIZES.get(kind)
        if expected is not None and png_size(data[at + 8:at + length]) != (expected, expected):
            fault(f"{where}: the icon's '{kind}' is not a PNG of {expected} pixels")
        kinds.add(kind)
        at += length
    if not {"icp4", "ic07", "ic10"} <= kinds:
        fault(f"{where}: the icon lacks its smallest, middle or largest picture")


def check_mac(archive, root, rid, version):
    unpack(archive, root)
    contents = root / APP / "Contents"
    try:
        info = plistlib.loads((contents / "Info.plist").read_bytes())
    except (OSError, plistlib.InvalidFileException) as error:
        fault(f"{rid}: Info.plist cannot be read: {error}")
        return
    wanted = {"CFBundleIdentifier": str, "CFBundleName": str, "CFBundleExecutable": str, "CFBundleIconFile": str,
              "CFBundleShortVersionString": str, "CFBundleVersion": str, "CFBundlePackageType": str,
              "LSMinimumSystemVersion": str, "NSHighResolutionCapable": bool}
    for key, kind in wanted.items():
        if not isinstance(info.get(key), kind):
            fault(f"{rid}: Info.plist has no {key}")
    if info.get("CFBundleShortVersionString") != version or info.get("CFBundlePackageType") != "APPL":
        fault(f"{rid}: Info.plist gives another version or kind of bundle")
    if info.get("NSHighResolutionCapable") is not True:
        fault(f"{rid}: the bundle does not ask for the full resolution of a high-density screen")

    programs = contents / "MacOS"
    main = programs / str(info.get("CFBundleExecutable"))
    if not main.is_file() or not main.stat().st_mode & 0o111 or mach_o(main) is None:
        fault(f"{rid}: the program that Info.plist names is not a Mac program that can be run")
    if not (programs / "libraylib.dylib").is_file():
        fault(f"{rid}: libraylib.dylib is missing")
    check_fonts(programs, rid)
    for path in sorted(programs.iterdir()):
        facts = mach_o(path) if path.is_file() else None
        if facts is None:
            continue
        cpu, signed = facts
        if cpu != MACH_O_CPU[rid]:
            fault(f"{rid}: {path.name} is built for another processor")
        # An Arm Mac runs no code without a signature; an Intel one does not ask for it.
        if not signed and rid == "osx-arm64":
            fault(f"{rid}: {path.name} has no signature that fits it, and an Arm Mac would refuse to run it")

    icon = contents / "Resources" / str(info.get("CFBundleIconFile"))
    if icon.is_file():
        check_icns(icon.read_bytes(), rid)
    else:
        fault(f"{rid}: the icon that Info.plist names is missing")


def check_ico(path):
    data = path.read_bytes()
    reserved, kind, count = struct.unpack_from("<HHH", data, 0)
    if reserved != 0 or kind != 1 or count == 0:
        fault("the Windows icon's header is wrong")
        return
    sides = []
    for i in range(count):
        width, height, _, _, _, _, size, at = struct.unpack_from("<BBBBHHII", data, 6 + 16 * i)
        side = width or 256
        if png_size(data[at:at + size]) != (side, height or 256):
            fault(f"the Windows icon's picture {i} is not a PNG of {side} pixels")
        sides.append(side)
    if not {16, 32, 48, 256} <= set(sides):
        fault(f"the Windows icon has only the sides {sides}")


def main():
    folder, version = Path(sys.argv[1]), sys.argv[2]
    check_ico(Path("src/Harrowfield.Desktop/Icon/harrowfield.ico"))
    for rid, check in [("linux-x64", check_linux), ("win-x64", check_windows), ("osx-arm64", None), ("osx-x64", None)]:
        suffix = "zip" if rid == "win-x64" else "tar.gz"
        archive = folder / f"HarrowfieldAssault-{version}-{rid}.{suffix}"
        if not archive.is_file():
            fault(f"{archive.name} was not made")
            continue
        with tempfile.TemporaryDirectory() as root:
            if check is None:
                check_mac(archive, Path(root), rid, version)
            else:
                check(archive, Path(root))
    for line in faults:
        print(line)
    print(f"The four archives were checked: {len(faults)} faults.")
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main())
