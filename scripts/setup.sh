# Shared by play.sh, test.sh and dev.sh: finds the SDK and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
    libxtst6 libfontconfig1 fonts-roboto-unhinted fonts-noto-cjk)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
    echo "Salient needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Installs the Debian packages that are missing, or names them when we may not. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | sort -u)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" -ne 0 ]; then
        if command -v sudo >/dev/null && { [ -t 0 ] || sudo -n true 2>/dev/null; }; then
            as_root=(sudo)
        else
            echo "Missing system packages. Install them with: apt-get install ${missing[*]}" >&2
            exit 1
        fi
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds one project, silently unless it fails.
build() {
    local output
    output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds one project for speed and prints the folder it is in. Compiled ahead of time, the game starts and loads in half the
# time; where that compiler is not to be had, the ordinary build serves.
precompile() {
    if dotnet publish "$1" --configuration Release -p:PublishReadyToRun=true >/dev/null 2>&1; then
        echo "$root/artifacts/publish/$(basename "$1")/release"
    else
        build "$1"
        echo "$root/artifacts/bin/$(basename "$1")/release"
    fi
}
