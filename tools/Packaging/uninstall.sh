#!/bin/sh
# Removes what install.sh put in place. The player's progress, settings and log stay in $XDG_DATA_HOME/Tarvek
# (~/.local/share/Tarvek); delete that folder too to forget them.
set -eu
data_home=${XDG_DATA_HOME:-$HOME/.local/share}
rm -f "$data_home/applications/tarvek.desktop"
rm -f "$data_home"/icons/hicolor/*/apps/tarvek.png
if [ -L "$HOME/.local/bin/tarvek" ]; then rm -f "$HOME/.local/bin/tarvek"; fi
rm -rf "$HOME/.local/lib/tarvek"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data_home/applications" || true
echo "Tarvek is removed; your progress is still in $data_home/Tarvek"
