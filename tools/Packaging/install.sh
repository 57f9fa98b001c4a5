#!/bin/sh
# Installs Tarvek for this user, as the XDG conventions place things: the game under ~/.local/lib/tarvek, the
# command ~/.local/bin/tarvek, the menu entry and the icons under $XDG_DATA_HOME (~/.local/share). Nothing outside
# the home folder is touched. Remove it again with ~/.local/lib/tarvek/uninstall.sh (the player's progress stays).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data_home=${XDG_DATA_HOME:-$HOME/.local/share}
lib=$HOME/.local/lib/tarvek
bin=$HOME/.local/bin

rm -rf "$lib"
mkdir -p "$lib" "$bin" "$data_home/applications"
cp -R "$here/game/." "$lib/"
cp "$here/uninstall.sh" "$lib/uninstall.sh"
chmod +x "$lib/Tarvek" "$lib/uninstall.sh"
ln -sf "$lib/Tarvek" "$bin/tarvek"
for icon in "$here"/icons/hicolor/*/apps/tarvek.png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    mkdir -p "$data_home/icons/hicolor/$size/apps"
    cp "$icon" "$data_home/icons/hicolor/$size/apps/tarvek.png"
done
sed "s|@EXEC@|$lib/Tarvek|" "$here/tarvek.desktop" > "$data_home/applications/tarvek.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data_home/applications" || true
# Icon themes notice a new icon by the folder's changed time.
touch "$data_home/icons/hicolor"
echo "Tarvek is installed: start it from the applications menu or with $bin/tarvek"
case ":$PATH:" in *":$bin:"*) ;; *) echo "($bin is not on your PATH; the menu entry works all the same)" ;; esac
