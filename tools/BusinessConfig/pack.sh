#!/bin/sh
# Enciphers each TAG.json beside this script into the bundle that the world-map flow reads for players of that tag.
# Usage: pack.sh KEY, where KEY is the setting WordGame:ServerCipherKey.
set -eu
key=$(printf %s "${1:?the cipher key is missing}" | od -An -tx1 | tr -d ' \n')
cd "$(dirname "$0")"
bundles=../../content/bundles/wordgame/Android/local/config
mkdir -p "$bundles"
for source in *.json; do
    tag=${source%.json}
    padding=$(( (8 - $(wc -c < "$source") % 8) % 8 ))
    text=$({ cat "$source"; head -c "$padding" /dev/zero; } |
        openssl enc -des-ecb -provider legacy -provider default -nopad -K "$key" -base64 -A)
    printf '{ "%s": "%s" }\n' "$tag" "$text" > "$bundles/$tag.bundle"
done
