-- From the fourth version: what the limits count outlives a restart.

CREATE TABLE limit_counts (
    limiter TEXT NOT NULL,
    key     TEXT NOT NULL,
    state   TEXT NOT NULL,
    PRIMARY KEY (limiter, key)
) STRICT, WITHOUT ROWID;
