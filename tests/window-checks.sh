# What only the real process in a real window can show. Sourced by ./test, which supplies check, $game and $scratch.

run_window_checks() {
    check bad_arguments_get_a_usage_line
    check without_a_display_one_line_says_so
    check a_second_game_on_the_same_folder_is_refused
    check a_folder_that_cannot_be_written_still_starts
}

# Tries a command until it succeeds, for up to half a minute.
eventually() {
    local try
    for ((try = 0; try < 150; try++)); do
        "$@" && return
        sleep 0.2
    done
    echo "Gave up waiting for: $*"
    return 1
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

a_folder_that_cannot_be_written_still_starts() {
    touch "$scratch/a-file"
    start_game "$scratch/a-file/data"
    stop_game && grep -q "cannot be written" "$scratch/game.log"
}
