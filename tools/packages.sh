# Sourced by run.sh and test.sh: installs the Debian packages that are missing.

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
    libxrandr2 libxss1 libxtst6 fonts-noto-core fonts-noto-cjk)
test_packages=(xvfb xauth xdotool x11-utils openssl)

# Publishing compiles the game to native code, which is linked by clang or, where that is missing, by gcc.
build_packages=(gcc libc6-dev)

install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing Debian packages: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
