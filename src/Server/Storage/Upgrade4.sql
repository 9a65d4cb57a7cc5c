-- From the third version: the server stores no time later than its own clock, so that one set back stops no upload. The
-- spare levels that a time ahead stood for are kept apart from now on, and those spent before are given back once.

ALTER TABLE players ADD COLUMN progress_ahead INTEGER NOT NULL DEFAULT 0;
UPDATE players SET progress_at = $now WHERE progress_at > $now;
