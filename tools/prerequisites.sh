# Sourced by ./run, ./test and ./dev.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES="libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
    libfontconfig1 fonts-mplus fonts-wqy-microhei"
TEST_PACKAGES="xvfb xdotool"

command -v dotnet >/dev/null || { echo "Tovalin needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2; exit 1; }

# Installs the missing ones of these Debian packages. Where it cannot, it says what is missing and lets the caller try anyway.
need_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        local library libraries
        libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) || return 0
        for library in libGL.so.1 libEGL.so.1 libfontconfig.so.1; do
            [[ $libraries == *"$library"* ]] || echo "$library is missing: install your distribution's package of it." >&2
        done
        return 0
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" != 0 ]; then
        command -v sudo >/dev/null || { echo "Packages are missing. As root, run: apt-get install ${missing[*]}" >&2; return 0; }
        as_root=(sudo)
    fi

    echo "Installing system packages: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "That did not work. As root, run: apt-get install ${missing[*]}" >&2
}

# Builds a project in a configuration, and shows the compiler's output only if it fails.
build() {
    local output
    output=$(dotnet build "$1" -c "$2" -v q -clp:NoSummary 2>&1) || { echo "$output" >&2; exit 1; }
}
