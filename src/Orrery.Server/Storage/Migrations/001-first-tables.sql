-- Runs unchanged on SQLite and on PostgreSQL.

CREATE TABLE last_ids (
  kind TEXT PRIMARY KEY,
  id INTEGER NOT NULL
);
-- Ids up to 100000 belong to the computer-made players.
INSERT INTO last_ids (kind, id) VALUES ('account', 100000), ('chart', 0);

-- Narrow on purpose: charts and matchmaking read these rows all the time, and the bulky JSON seldom.
CREATE TABLE accounts (
  id INTEGER PRIMARY KEY,
  status TEXT NOT NULL DEFAULT '',
  facebook_id TEXT UNIQUE,
  times_attacked INTEGER NOT NULL DEFAULT 0,
  chart_id INTEGER,
  -- A fixed place in a shuffled order, so that a random draw is one step into an index.
  shuffle INTEGER NOT NULL,
  -- Copied from the profile.
  name TEXT NOT NULL DEFAULT '',
  level INTEGER NOT NULL DEFAULT 1,
  avatar INTEGER NOT NULL DEFAULT 0,
  rank_points INTEGER NOT NULL DEFAULT 0,
  planets INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX accounts_to_fight ON accounts (level, shuffle) WHERE planets > 0 AND status <> 'deleted';
CREATE INDEX accounts_by_rank ON accounts (level, rank_points DESC, id) WHERE planets > 0 AND status <> 'deleted';

CREATE TABLE tokens (
  hash TEXT PRIMARY KEY,
  account_id INTEGER NOT NULL REFERENCES accounts
);

CREATE TABLE profiles (
  account_id INTEGER PRIMARY KEY REFERENCES accounts,
  profile TEXT NOT NULL
);

CREATE TABLE saves (
  account_id INTEGER PRIMARY KEY REFERENCES accounts,
  save TEXT NOT NULL
);

CREATE TABLE rank_data (
  account_id INTEGER PRIMARY KEY REFERENCES accounts,
  destroyed_suns INTEGER NOT NULL DEFAULT 0,
  destroyed_planets INTEGER NOT NULL DEFAULT 0,
  meteor_hits INTEGER NOT NULL DEFAULT 0,
  metadata TEXT NOT NULL DEFAULT '{}'
);

-- A friend may be computer-made, and so have no account.
CREATE TABLE friends (
  account_id INTEGER NOT NULL REFERENCES accounts,
  friend_id INTEGER NOT NULL,
  PRIMARY KEY (account_id, friend_id)
);

CREATE TABLE attacks (
  victim_id INTEGER NOT NULL REFERENCES accounts,
  number INTEGER NOT NULL,
  attacker_id INTEGER NOT NULL,
  attacker_name TEXT NOT NULL,
  material INTEGER NOT NULL,
  -- The log entry and the attacker's name reach the victim separately: 'new', then 'delivered', then 'done'.
  log_state TEXT NOT NULL DEFAULT 'new',
  name_state TEXT NOT NULL DEFAULT 'new',
  PRIMARY KEY (victim_id, number)
);

CREATE TABLE charts (
  id INTEGER PRIMARY KEY,
  day_code INTEGER NOT NULL,
  lowest_level INTEGER NOT NULL,
  free_places INTEGER NOT NULL
);
CREATE INDEX charts_with_room ON charts (day_code, lowest_level, id) WHERE free_places > 0;

CREATE TABLE chart_members (
  account_id INTEGER NOT NULL REFERENCES accounts,
  day_code INTEGER NOT NULL,
  chart_id INTEGER NOT NULL REFERENCES charts,
  points INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (account_id, day_code)
);
CREATE INDEX chart_members_by_chart ON chart_members (chart_id, account_id, points);
