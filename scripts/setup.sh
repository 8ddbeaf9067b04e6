# Sourced by the other scripts: finds what the machine lacks and, on Debian-like systems, installs it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1
missing=()

say() { echo "$*" >&2; }

# Each takes what to look for, then the Debian package that brings it.
need_program() { command -v "$1" >/dev/null || missing+=("$2"); }
need_library() { grep -qF "$1" <<<"${libraries:=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)}" || missing+=("$2"); }
need_font() { [ -n "$(fc-list "$1" 2>/dev/null)" ] || missing+=("$2"); }

need_drawing() {
    [ "$(uname)" = Linux ] || return 0
    need_program fc-list fontconfig
    need_font Quicksand fonts-quicksand
    need_font "Noto Sans CJK SC" fonts-noto-cjk
    need_icu
}

# Japanese lines break between phrases by ICU's rules; its package carries its version in its name.
need_icu() {
    need_library libicuuc.so. "$(apt-cache pkgnames libicu 2>/dev/null | grep -E '^libicu[0-9]+$' | sort -V | tail -1)"
}

need_window() {
    [ "$(uname)" = Linux ] || return 0
    need_drawing
    need_library libGL.so.1 libgl1
    need_library libGLX_ libglx-mesa0
    need_library libX11.so.6 libx11-6
    need_library libXext.so.6 libxext6
    need_library libXcursor.so.1 libxcursor1
    need_library libXfixes.so.3 libxfixes3
    need_library libXi.so.6 libxi6
    need_library libXrandr.so.2 libxrandr2
    need_library libXss.so.1 libxss1
    need_library libXtst.so.6 libxtst6
}

need_sound() { [ "$(uname)" != Linux ] || need_library libpulse.so.0 libpulse0; }

need_virtual_display() {
    [ "$(uname)" = Linux ] || return 0
    need_window
    need_program Xvfb xvfb
    need_program xdotool xdotool
    need_program xwininfo x11-utils
    need_program openbox openbox
}

# Carries on when it cannot install: the game may well run without a font, and says so itself when it cannot.
install_missing() {
    [ ${#missing[@]} -gt 0 ] || return 0
    if ! command -v apt-get >/dev/null; then
        say "Please install your system's counterparts of these Debian packages: ${missing[*]}"
        return 0
    fi
    say "Installing what is missing with apt-get: ${missing[*]}"
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
        say "That failed. Please install them yourself: sudo apt-get install ${missing[*]}"
}

build() { dotnet build "$root/$1" -c Release -v quiet --nologo -clp:NoSummary >&2; }

command -v dotnet >/dev/null || { say "Tarnoly needs the .NET 10 SDK: https://dotnet.microsoft.com/download"; exit 1; }
