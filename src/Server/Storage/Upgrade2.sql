-- From the first version: mailed passwords move to a table of their own, so that a new one leaves the others good.

CREATE TABLE reset_codes (
    id        INTEGER PRIMARY KEY,
    player_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    hash      TEXT    NOT NULL,
    until     INTEGER NOT NULL
) STRICT;
CREATE INDEX reset_codes_by_player ON reset_codes (player_id);

INSERT INTO reset_codes (player_id, hash, until)
SELECT player_id, one_time_hash, one_time_until FROM accounts WHERE one_time_hash IS NOT NULL AND one_time_until IS NOT NULL;
ALTER TABLE accounts DROP COLUMN one_time_hash;
ALTER TABLE accounts DROP COLUMN one_time_until;

ALTER TABLE players ADD COLUMN progress_at INTEGER;
