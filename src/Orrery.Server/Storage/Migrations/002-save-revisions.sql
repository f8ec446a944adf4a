-- Runs unchanged on SQLite and on PostgreSQL.

-- Counts the saves stored for an account, so that a game can tell whether the save it followed is still the latest. Saves of
-- before are all revision 0. The origin is the game's own mark of the upload, kept for it to recognise its own saves.
ALTER TABLE saves ADD COLUMN revision INTEGER NOT NULL DEFAULT 0;
ALTER TABLE saves ADD COLUMN origin TEXT NOT NULL DEFAULT '';
