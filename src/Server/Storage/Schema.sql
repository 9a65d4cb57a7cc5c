-- Times are in the 64-bit form of DateTime.ToBinary, always UTC, so they compare as numbers.

-- progress_at is when the server last took the player's progress, null until it first does, and never later than the
-- server's clock; progress_ahead is how far, in ticks, the time from which further levels count stood past it then, while
-- levels came faster than they can be played. created_at is null for players made before the server noted it.
CREATE TABLE players (
    id             INTEGER PRIMARY KEY,
    name           TEXT    NOT NULL DEFAULT '',
    coins          INTEGER NOT NULL DEFAULT 100,
    hints          TEXT    NOT NULL DEFAULT '[2,2,2,2]',
    level          INTEGER NOT NULL DEFAULT 1,
    league         INTEGER NOT NULL DEFAULT 0,
    stars          INTEGER NOT NULL DEFAULT 0,
    team_rewarded  INTEGER NOT NULL DEFAULT 0,
    asked_life_at  INTEGER,
    referral_code  TEXT    UNIQUE,
    referred_by    INTEGER REFERENCES players,
    referral_coins INTEGER NOT NULL DEFAULT 0,
    progress_at    INTEGER,
    created_at     INTEGER,
    progress_ahead INTEGER NOT NULL DEFAULT 0
) STRICT;

-- A retired device has logged out, or in to another player's account, and no longer stands for its guest.
CREATE TABLE devices (
    hash     TEXT    PRIMARY KEY,
    guest_id INTEGER NOT NULL UNIQUE REFERENCES players,
    group_id INTEGER NOT NULL DEFAULT -1,
    retired  INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TABLE sessions (
    id         INTEGER PRIMARY KEY,
    token_hash TEXT    NOT NULL UNIQUE,
    player_id  INTEGER NOT NULL REFERENCES players,
    device     TEXT    NOT NULL REFERENCES devices
) STRICT;
CREATE INDEX sessions_by_device ON sessions (device);

CREATE TABLE accounts (
    player_id      INTEGER PRIMARY KEY REFERENCES players,
    email          TEXT    NOT NULL UNIQUE COLLATE NOCASE,
    password_hash  TEXT    NOT NULL
) STRICT;

-- Mailed passwords, each good for one login until it expires.
CREATE TABLE reset_codes (
    id        INTEGER PRIMARY KEY,
    player_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    hash      TEXT    NOT NULL,
    until     INTEGER NOT NULL
) STRICT;
CREATE INDEX reset_codes_by_player ON reset_codes (player_id);

CREATE TABLE credentials (
    hash      TEXT    PRIMARY KEY,
    player_id INTEGER NOT NULL REFERENCES accounts,
    device    TEXT    NOT NULL REFERENCES devices
) STRICT;

-- Here and in members, helps count only while helps_week is the current week.
CREATE TABLE teams (
    id             INTEGER PRIMARY KEY AUTOINCREMENT,
    name           TEXT    NOT NULL,
    search_name    TEXT    NOT NULL,
    description    TEXT    NOT NULL,
    leader_id      INTEGER NOT NULL REFERENCES players,
    required_level INTEGER NOT NULL,
    badge          INTEGER NOT NULL,
    type           INTEGER NOT NULL,
    zone           TEXT    NOT NULL,
    helps          INTEGER NOT NULL DEFAULT 0,
    helps_week     INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TABLE members (
    seniority  INTEGER PRIMARY KEY,
    player_id  INTEGER NOT NULL UNIQUE REFERENCES players,
    team_id    INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
    helps      INTEGER NOT NULL DEFAULT 0,
    helps_week INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX members_by_team ON members (team_id);

-- What others are shown of each player: counted_score, a function of the server's own, gives the levels that boards and
-- team scores count, of which the ordinary ones come first.
CREATE VIEW counted_players AS
SELECT *, counted_score(level, league, created_at) AS score,
       MIN(level, counted_score(level, league, created_at)) AS counted_level,
       counted_score(level, league, created_at) - MIN(level, counted_score(level, league, created_at)) AS counted_league
FROM players;

CREATE VIEW team_summaries AS
SELECT teams.*,
       (SELECT COUNT(*) FROM members WHERE team_id = teams.id) AS member_count,
       (SELECT SUM(score) FROM members JOIN counted_players ON id = player_id WHERE team_id = teams.id) AS score
FROM teams;

-- Players whom a team has kicked or denied, with the status that answers their next attempt.
CREATE TABLE bars (
    team_id   INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
    player_id INTEGER NOT NULL REFERENCES players,
    status    INTEGER NOT NULL,
    until     INTEGER NOT NULL,
    PRIMARY KEY (team_id, player_id)
) STRICT;

-- Chat texts, and the join and life requests that are still open.
CREATE TABLE messages (
    id         INTEGER PRIMARY KEY,
    team_id    INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
    type       INTEGER NOT NULL,
    sender_id  INTEGER NOT NULL REFERENCES players,
    created_at INTEGER NOT NULL,
    meta       TEXT    NOT NULL
) STRICT;
CREATE INDEX messages_by_team ON messages (team_id, type);

CREATE TABLE lives (
    id        TEXT    PRIMARY KEY,
    owner_id  INTEGER NOT NULL REFERENCES players,
    sender_id INTEGER NOT NULL REFERENCES players,
    delivered INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX lives_by_owner ON lives (owner_id);

CREATE TABLE payments (
    authority TEXT    PRIMARY KEY,
    player_id INTEGER NOT NULL REFERENCES players,
    product   TEXT    NOT NULL,
    consumed  INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX payments_by_player ON payments (player_id);

-- What each limiter has counted, by key, in a form of the limiter's own, so that a restart forgets no limit.
CREATE TABLE limit_counts (
    limiter TEXT NOT NULL,
    key     TEXT NOT NULL,
    state   TEXT NOT NULL,
    PRIMARY KEY (limiter, key)
) STRICT, WITHOUT ROWID;
