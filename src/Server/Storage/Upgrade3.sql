-- From the second version: boards count a player's levels only as far as they could have been played since the player was
-- made.

ALTER TABLE players ADD COLUMN created_at INTEGER;

-- A player still at the first level has brought nothing yet, and counts what it brings from now on, as a new one does.
UPDATE players SET created_at = $now WHERE level = 1 AND league = 0;
DROP INDEX players_by_score;

DROP VIEW team_summaries;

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
