# The reward kills of hard-kill --rewards, sourced by it (launch, press, $game, $data, the table of spots, $kills and the seed come from there).
# Each kill readies the save for one reward while the game is stopped, starts the game, goes to where that reward is paid for,
# presses there and sends SIGKILL at a random moment from just before the press to just after the end of the reveal. The next
# start must reach the home screen; then, with the game stopped again, the ledger must hold: the payment or claimed mark is
# absent and nothing was added, or it is present and the whole reward was added exactly once. $HARDKILL_REWARDS picks scenarios.

refusals=0
ledger() { python3 tools/HardKill/ledger.py "$@"; }

scenarios=(pack crate1 crate5 cratekey win offline gift7 giftlist quest distance evolve)
[ -n "${HARDKILL_REWARDS:-}" ] && read -ra scenarios <<<"$HARDKILL_REWARDS"

# Waits up to $2 seconds for a line of the log, written since byte $from, that matches $1.
await_log() {
  local until=$(($(date +%s) + $2))
  while [ "$(date +%s)" -lt "$until" ]; do
    tail -c +$((from + 1)) "$data/roadhold.log" 2>/dev/null | grep -aq -- "$1" && return 0
    kill -0 "$pid" 2>/dev/null || return 1
    sleep 0.1
  done
  return 1
}

# Taps the splash until the home screen has started.
enter_home() {
  sleep 1.5
  for _ in 1 2 3 4 5; do
    press splash
    await_log "Start_Game" 3 && return 0
  done
  return 1
}

start_game() {
  from=$(stat -c %s "$data/roadhold.log" 2>/dev/null || echo 0)
  launch
  enter_home || { echo "kill $kill: the game did not reach its home screen"; tail -5 "$data/roadhold.log"; exit 1; }
  sleep 1
}

stop_game() {
  kill -TERM "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
}

# Each goes from the home screen to the paying press: sets $pay (the name of its spot in the table) and $reveal (ms from the press to the reveal's end).
reach_pack() {
  press tab-shop
  sleep 1.5
  press pack
  sleep 1.2
  pay=pack-confirm reveal=4500
}

shop_crates() {
  press tab-shop
  sleep 1.5
  press crates
  sleep 1.2
}
reach_crate1() { shop_crates && pay=crate1 reveal=6000; }
reach_crate5() { shop_crates && pay=crate5 reveal=17000; }
reach_cratekey() { shop_crates && pay=cratekey reveal=5000; }

# The level's last wave; a boost is offered between waves, and the middle card takes it.
reach_win() {
  press fight
  await_log "Win_1_1" 1 || press boost
  local until=$(($(date +%s) + 200))
  until await_log "Win_1_1" 1; do
    [ "$(date +%s)" -lt "$until" ] || return 1
    press boost
  done
  sleep 3.5
  pay=win-claim reveal=4500
}

reach_offline() { sleep 0.5 && pay=offline-claim reveal=4500; }

reach_distance() {
  press distance
  sleep 1.5
  pay=distance-claim reveal=6500
}

reach_gift7() { sleep 0.5 && pay=gift7-claim reveal=5000; }

reach_giftlist() { sleep 1 && pay=giftlist-claim reveal=5000; }

reach_quest() {
  press quests
  sleep 1.5
  pay=quest-claim reveal=3500
}

reach_evolve() {
  press tab-heroes
  sleep 2
  pay=evolve reveal=11500
}

from=0
launch
enter_home || { echo "the first start did not reach the home screen"; exit 1; }
sleep 2
stop_game
ledger base "$data"

next=$((RANDOM % ${#scenarios[@]}))
declare -A paid=() unpaid=()
for kill in $(seq "$kills"); do
  scenario=${scenarios[$next]}
  next=$(((next + 1) % ${#scenarios[@]}))
  ledger prep "$scenario" "$data" "$RANDOM" || exit 1
  start_game
  offset=$from
  "reach_$scenario" || { echo "kill $kill: the $scenario could not be reached"; exit 1; }
  # From 300 ms before the press to 500 ms after the reveal's end.
  moment=$((RANDOM * 32768 + RANDOM))
  moment=$((moment % (reveal + 800) - 300))
  [ -n "${HARDKILL_SHOTS:-}" ] && mkdir -p "$data/shots" && import -window "$window" "$data/shots/$kill-$scenario.png"
  if [ "$moment" -lt 0 ]; then
    sleep "$(awk -v ms="$moment" 'BEGIN { print -ms / 1000 }')"
  else
    press "$pay"
    sleep "$(awk -v ms="$moment" 'BEGIN { print ms / 1000 }')"
  fi
  kill -KILL "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  start_game
  if grep -aq "Loading failed" <(tail -c +$((from + 1)) "$data/roadhold.log"); then
    echo "kill $kill: the game could not open the save that the kill of the $scenario left"
    exit 1
  fi
  sleep 2
  stop_game
  result=$(ledger check "$scenario" "$data" "$offset" 2>&1) ||
    { echo "kill $kill, $moment ms after the press on the $scenario: $result"; exit 1; }
  if [ "$result" = paid ]; then paid[$scenario]=$((${paid[$scenario]:-0} + 1)); else unpaid[$scenario]=$((${unpaid[$scenario]:-0} + 1)); fi
  [ -n "${HARDKILL_VERBOSE:-}" ] && echo "kill $kill: $scenario at $moment ms: $result"
done
summary=""
for scenario in "${scenarios[@]}"; do
  [ -n "${paid[$scenario]:-}${unpaid[$scenario]:-}" ] && summary+=" $scenario ${paid[$scenario]:-0}/$((${paid[$scenario]:-0} + ${unpaid[$scenario]:-0}))"
done
echo "$kills reward kills ($refusals windows refused), every ledger whole; paid or claimed of killed:$summary"
