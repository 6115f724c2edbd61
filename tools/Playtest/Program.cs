/*
 * Gathers the subcommands under one root, passes the arguments to the chosen one and returns its
 * result as the exit code.
 */
using System.CommandLine;
using Playtest.Bench;
using Playtest.Campaigns;
using Playtest.Mixes;
using Playtest.Monkeys;
using Playtest.Shots;

var playtest = new RootCommand("Plays Pulsefront without a window. It never touches the player's own save.")
{
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    CampaignCommand.Create(),
    BenchCommand.Create(),
    MixCommand.Create(),
    IconCommand.Create(),
};
return playtest.Parse(args).Invoke();
