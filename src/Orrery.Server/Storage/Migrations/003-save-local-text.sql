-- Runs unchanged on SQLite and on PostgreSQL.

-- The game's local part of a full save, nearly all of its size, kept as the UTF-8 that it came in rather than inside the JSON of
-- the save, so that it is never parsed or written out again. Saves of before hold it in their JSON, and here NULL. SQLite keeps
-- the bytes as they are whatever the column's type.
ALTER TABLE saves ADD COLUMN local BYTEA;
