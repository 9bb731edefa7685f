# What only the real process in a real window can show. Sourced by ./test, which supplies check, $game and $scratch.

run_window_checks() {
    check bad_arguments_get_a_usage_line
    check without_a_display_one_line_says_so
    check a_second_game_on_the_same_folder_is_refused
    check a_folder_that_cannot_be_locked_is_refused
    check a_terminated_game_saves_first
    check a_quit_that_cannot_save_says_so_and_fails
    check a_huge_save_neither_holds_up_the_start_nor_a_request_to_end
    check the_real_mouse_and_keyboard_reach_the_game
    check the_guided_flight_is_played_in_the_window
    check the_view_drawn_in_strips_looks_as_it_does_drawn_whole
}

# Tries a command until it succeeds, for up to a minute.
eventually() {
    local end=$((SECONDS + 60))
    until "$@"; do
        ((SECONDS < end)) || { echo "Gave up waiting for: $*"; return 1; }
        sleep 0.2
    done
}

start_game() {
    : >"$scratch/game.log"
    dotnet "$game" --data "$1" --size 1280x720 >"$scratch/game.log" 2>&1 &
    game_pid=$!
    eventually grep -q "is running" "$scratch/game.log"
}

# Succeeds if the game was still running, and ends in good order when asked to.
stop_game() {
    kill -TERM "$game_pid" && wait "$game_pid"
    local status=$?
    cat "$scratch/game.log"
    return $status
}

# Runs a command that must fail with exactly one line, which holds the given words.
is_refused_with() {
    local output
    output=$(timeout 30 "${@:2}" 2>&1) && return 1
    echo "$output"
    [[ $output == *"$1"* && $output != *$'\n'* ]]
}

bad_arguments_get_a_usage_line() {
    is_refused_with "Usage:" dotnet "$game" --size big
}

without_a_display_one_line_says_so() {
    is_refused_with "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$game" --data "$scratch/unseen"
}

a_second_game_on_the_same_folder_is_refused() {
    start_game "$scratch/shared" && is_refused_with "already running" dotnet "$game" --data "$scratch/shared"
    local status=$?
    stop_game && return $status
}

a_folder_that_cannot_be_locked_is_refused() {
    touch "$scratch/a-file"
    mkdir -p "$scratch/locked/game.lock"
    is_refused_with "cannot lock" dotnet "$game" --data "$scratch/a-file/data" &&
        is_refused_with "cannot lock" dotnet "$game" --data "$scratch/locked"
}

a_terminated_game_saves_first() {
    local saved=$scratch/terminated/preferences.json
    start_game "$scratch/terminated" && eventually grep -qs '"Money"' "$saved"

    # A new game has no reason to write its stars until it quits.
    grep -q '"StarLevel"' "$saved" && echo "The stars were saved too early for this check to mean anything."
    local early=$?
    stop_game && ((early != 0)) && grep -q '"StarLevel"' "$saved"
}

# A file in place of the folder stops even a user who may write anywhere; the stars are always left to be saved at the end.
a_quit_that_cannot_save_says_so_and_fails() {
    start_game "$scratch/lost" && eventually grep -qs '"Money"' "$scratch/lost/preferences.json" || { stop_game; return 1; }
    rm -rf "$scratch/lost" && touch "$scratch/lost"
    stop_game && return 1
    grep -q "without saving" "$scratch/game.log"
}

# Some twenty megabytes of boxes, each of which would become a body of its own.
a_huge_save_neither_holds_up_the_start_nor_a_request_to_end() {
    local record='"{\"saveIndex\":100,\"position\":{\"x\":0,\"y\":0,\"z\":3},\"index\":0}"' status
    mkdir -p "$scratch/huge"
    { printf '{"data":[%s' "$record"; yes ",$record" | head -n 230000 | tr -d '\n'; printf ']}'; } >"$scratch/huge/Box_save.json"
    start_game "$scratch/huge" && eventually grep -q "could not be read" "$scratch/game.log" || { stop_game; return 1; }
    kill -TERM "$game_pid"
    timeout 20 tail --pid="$game_pid" -f /dev/null || { kill -KILL "$game_pid"; echo "The game did not end."; }
    wait "$game_pid"
    status=$?
    cat "$scratch/game.log"
    return $status
}

# Each click here is pressed and released between two frames.
switch_the_music_off() {
    xdotool key Escape mousemove --window "$1" 1236 43 click 1 sleep 0.7 mousemove --window "$1" 866 354 click 1 sleep 2
    grep -qs '"isMusicOpen":0' "$scratch/played/preferences.json"
}

# The pointer is back in the window only if the game heard of its reaching the edge of the screen.
a_drag_has_left_the_edge() {
    [[ $(xdotool getmouselocation) != "x:0 "* ]]
}

the_real_mouse_and_keyboard_reach_the_game() {
    local window
    mkdir "$scratch/played"
    echo '{"ints":{"isFirstLaunch":0,"CurrentTutorialIndex":24,"reviewMode":1},"floats":{},"strings":{}}' >"$scratch/played/preferences.json"
    start_game "$scratch/played" && window=$(xdotool search --name '^Jumpseat$') &&
        xdotool mousemove --window "$window" 640 360 mousedown 3 sleep 0.2 mousemove 0 500 && eventually a_drag_has_left_the_edge &&
        xdotool mouseup 3 && eventually switch_the_music_off "$window"
    local status=$?
    stop_game && return $status
}

the_guided_flight_is_played_in_the_window() {
    dotnet "$root/tools/Jumpseat.Tour/bin/Release/net10.0/Jumpseat.Tour.dll" "$scratch/tour" --draw-every 120 guided
}

the_view_drawn_in_strips_looks_as_it_does_drawn_whole() {
    dotnet "$root/tools/Jumpseat.Bench/bin/Release/net10.0/Jumpseat.Bench.dll" --strips "$scratch/strips"
}
