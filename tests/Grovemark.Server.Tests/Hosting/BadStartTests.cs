/*
 * Runs the server program as a process of its own with wrong settings or files, and checks its
 * exit code, its one line of error and that the disk stays as it was. Each case of the large
 * theory names its fixtures by placeholders; the test builds the whole set in its folder, fills
 * the placeholders in, picks one of three ways to start the process, and compares names and bytes
 * from before and after. Two further tests start the server with good settings, which shows that
 * the checks do not refuse those. The last two theories call SettingsCheck directly, without a
 * process.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.RegularExpressions;

namespace Grovemark.Server.Tests.Hosting;

/// <summary>The server program started wrong, as an operator might: it must say why in one line, and serve nothing.</summary>
public sealed class BadStartTests : ServerTest
{
    /// <summary>
    /// The exit code where a setting itself is wrong: an unknown name, a missing value, or one of
    /// the wrong kind or range. The source counts too: discordLnk on the command line or in
    /// appsettings.json ends with 2, while the same misspelling inside the file that
    /// RemoteValuesFile names ends with 1.
    /// </summary>
    private const int BadSetting = 2;
    /// <summary>
    /// The exit code where the settings can be read but what they point at does not serve: a port
    /// in use, a database of another program, a table with an error in it, or a path to nothing or
    /// to the wrong kind of thing.
    /// </summary>
    private const int FailedStart = 1;

    /// <summary>A host's typo: the link's list is never closed, and the next line is read into it.</summary>
    internal const string OpenBracket =
        "discordLink: [https://chat.example.org/grovemark\ninstaLink: https://pics.example.org/gm\n";

    /// <param name="expected">What the one line on standard error holds, in order; * stands for anything.</param>
    /// <param name="arguments">
    /// {tcp} and {udp} are ports in use, {folder} is the test's own, {version} the step that this version writes.
    /// There, bracket.yaml and brace.yaml are remote values with a [ or { left open, misspelt.yaml and kind.yaml remote
    /// values of a name and a kind that the game does not read, fullchain.pem is a certificate without its key, other.key
    /// the private key of another, values a folder, content is a copy of the economy tables whose title.yaml has a [ left
    /// open, short one whose title.yaml leaves out the field tierToSoft, priced one whose catalog.yaml sells a skin for -30
    /// starfuel, unnamed one whose title.yaml offers a character that catalog.yaml does not have, folded one with a folder
    /// where title.yaml belongs, newer.db is a database of a newer server,
    /// restored.db one restored from a text dump, which holds the tables but not their version, kept.db one that has never
    /// been turned to a write-ahead log, other.db and unversioned.db databases of another program, at this version's
    /// step and at none, and lookalike.db and lookalikeversioned.db ones of another program whose tables have the names of
    /// Grovemark's, at none and at this version's step; each stays as it is. pipe is a named pipe.
    /// "{appsettings.json}" and a text first run a copy of the program in {program}, with that text as the settings file
    /// next to it; "{environment}" and NAME=VALUE run it with that variable.
    /// </param>
    [Theory]
    [InlineData(FailedStart, "TCP*127.0.0.1:{tcp}*in use", "--Urls", "http://127.0.0.1:{tcp}")]
    [InlineData(FailedStart, "relay*UDP*127.0.0.1:{udp}*in use", "--RelayPort", "{udp}")]
    [InlineData(
        FailedStart, "relay*UDP*127.0.0.1:{udp}*in use", "--Database", "{folder}/new/sub/new.db", "--RelayPort", "{udp}")]
    [InlineData(FailedStart, "database*{folder}/file/grovemark.db", "--Database", "{folder}/file/grovemark.db")]
    [InlineData(
        FailedStart, "Database names {folder}, which is a folder, where it takes the SQLite file", "--Database", "{folder}")]
    [InlineData(
        FailedStart, "Database names {folder}, which is a folder", "seed", "--Database", "{folder}", "--GuestId", "guest")]
    [InlineData(FailedStart, "database {folder}/newer.db*newer version*backup", "--Database", "{folder}/newer.db")]
    [InlineData(
        FailedStart, "database {folder}/newer.db*newer version*backup",
        "seed", "--Database", "{folder}/newer.db", "--GuestId", "guest")]
    [InlineData(
        FailedStart, "database {folder}/restored.db*tables*without their version*Backup*\"PRAGMA user_version = {version}\"",
        "--Database", "{folder}/restored.db")]
    [InlineData(
        FailedStart, "database {folder}/restored.db*tables*without their version", "seed", "--Database", "{folder}/restored.db",
        "--GuestId", "guest")]
    [InlineData(FailedStart, "TCP*127.0.0.1:{tcp}*in use", "--Database", "{folder}/kept.db", "--Urls", "http://127.0.0.1:{tcp}")]
    [InlineData(
        FailedStart, "database {folder}/other.db is not one of Grovemark's*lacks the tables accounts, logins, tickets, friends",
        "--Database", "{folder}/other.db")]
    [InlineData(
        FailedStart, "database {folder}/other.db is not one of Grovemark's", "seed", "--Database", "{folder}/other.db",
        "--GuestId", "guest")]
    [InlineData(
        FailedStart, "database {folder}/unversioned.db is not one of Grovemark's*lacks the tables accounts",
        "--Database", "{folder}/unversioned.db")]
    [InlineData(
        FailedStart, "database {folder}/lookalike.db is not one of Grovemark's (its tables lack the columns accounts.number, "
            + "accounts.avatar,*statistics.value). Give the server its own database",
        "--Database", "{folder}/lookalike.db")]
    [InlineData(
        FailedStart, "database {folder}/lookalikeversioned.db is not one of Grovemark's (its tables lack the columns "
            + "accounts.number,",
        "--Database", "{folder}/lookalikeversioned.db")]
    [InlineData(
        FailedStart, "database {folder}/lookalike.db is not one of Grovemark's (its tables lack the columns", "seed",
        "--Database", "{folder}/lookalike.db", "--GuestId", "guest")]
    [InlineData(FailedStart, "Database names {folder}/pipe, which is neither a file nor a folder", "--Database", "{folder}/pipe")]
    [InlineData(
        FailedStart, "RemoteValuesFile names {folder}/pipe, which is neither a file nor a folder", "--RemoteValuesFile",
        "{folder}/pipe")]
    [InlineData(
        FailedStart, "RemoteValuesFile names {folder}/pipe, which is neither a file nor a folder", "seed",
        "--RemoteValuesFile", "{folder}/pipe", "--GuestId", "guest")]
    [InlineData(
        FailedStart, "Kestrel:Certificates:Default:Path names {folder}/pipe, which is neither a file nor a folder", "--Urls",
        "https://127.0.0.1:0", "--Kestrel:Certificates:Default:Path", "{folder}/pipe")]
    [InlineData(FailedStart, "content folder*{folder}/none", "--ContentFolder", "{folder}/none")]
    [InlineData(FailedStart, "ContentFolder names {folder}/file, which is a file, where it takes a folder", "--ContentFolder",
        "{folder}/file")]
    [InlineData(FailedStart, "RemoteValuesFile*{folder}/values*a folder", "--RemoteValuesFile", "{folder}/values")]
    [InlineData(
        FailedStart, "RemoteValuesFile*{folder}/values*a folder", "seed", "--RemoteValuesFile", "{folder}/values", "--GuestId",
        "guest")]
    [InlineData(FailedStart, "{folder}/bracket.yaml:1: the [*never closed", "--RemoteValuesFile", "{folder}/bracket.yaml")]
    [InlineData(FailedStart, "{folder}/brace.yaml:1: the {*never closed", "--RemoteValuesFile", "{folder}/brace.yaml")]
    [InlineData(
        FailedStart, "{folder}/misspelt.yaml:2: discordLnk is no remote value*the nearest is discordLink",
        "--RemoteValuesFile", "{folder}/misspelt.yaml")]
    [InlineData(
        FailedStart, "{folder}/kind.yaml:3: aiBackfBase is \"lots\", which is not a whole number",
        "--RemoteValuesFile", "{folder}/kind.yaml")]
    [InlineData(
        BadSetting, "RemoteValues:discordLnk is no remote value*the nearest is discordLink",
        "--RemoteValues:discordLnk", "https://chat.example.org/grovemark")]
    [InlineData(BadSetting, "RemoteValues:aibackfbase is no remote value*aiBackfBase", "--RemoteValues:aibackfbase=8")]
    [InlineData(BadSetting, "RemoteValues:aiBackfBase is \"lots\"*not a whole number", "--RemoteValues:aiBackfBase", "lots")]
    [InlineData(BadSetting, "RemoteValues:strfRew is \"yes\", which is not true or false", "--RemoteValues:strfRew", "yes")]
    [InlineData(
        BadSetting, "RemoteValues:reconSecs is \"99999999999\", which is not a whole number from -2147483648 to 2147483647",
        "--RemoteValues:reconSecs", "99999999999")]
    [InlineData(BadSetting, "RemoteValues:mstHdEf is \"much\", which is not a number", "--RemoteValues:mstHdEf", "much")]
    [InlineData(
        FailedStart, "{folder}/content/tables/economy/title.yaml:14: the [*never closed", "--ContentFolder", "{folder}/content")]
    [InlineData(
        FailedStart, "{folder}/short/tables/economy/title.yaml:14: the field 'tierToSoft' is missing", "--ContentFolder",
        "{folder}/short")]
    [InlineData(
        FailedStart, "{folder}/short/tables/economy/title.yaml:14: the field 'tierToSoft' is missing", "seed",
        "--ContentFolder", "{folder}/short", "--GuestId", "guest")]
    [InlineData(
        FailedStart, "{folder}/priced/tables/economy/catalog.yaml:7: '-30' is not a whole number of 0 or more",
        "--ContentFolder", "{folder}/priced")]
    [InlineData(
        FailedStart, "{folder}/priced/tables/economy/catalog.yaml:7: '-30' is not a whole number of 0 or more", "seed",
        "--ContentFolder", "{folder}/priced", "--GuestId", "guest")]
    [InlineData(
        FailedStart, "{folder}/unnamed/tables/economy/title.yaml:46: 'character.vespr' names no character of catalog.yaml",
        "--ContentFolder", "{folder}/unnamed")]
    [InlineData(
        FailedStart, "{folder}/unnamed/tables/economy/title.yaml:46: 'character.vespr' names no character of catalog.yaml",
        "seed", "--ContentFolder", "{folder}/unnamed", "--GuestId", "guest")]
    [InlineData(
        FailedStart, "{folder}/folded/tables/economy/title.yaml: this is a folder, where a file of the table belongs",
        "--ContentFolder", "{folder}/folded")]
    [InlineData(
        FailedStart, "{folder}/folded/tables/economy/title.yaml: this is a folder, where a file of the table belongs", "seed",
        "--ContentFolder", "{folder}/folded", "--GuestId", "guest")]
    [InlineData(
        FailedStart, "certificate*{folder}/fullchain.pem*private key is missing*Kestrel:Certificates:Default:KeyPath",
        "--Urls", "https://127.0.0.1:0", "--Kestrel:Certificates:Default:Path", "{folder}/fullchain.pem")]
    [InlineData(
        FailedStart, "Kestrel:Certificates:Default:Path names {folder}/nope.pem, which does not exist", "--Urls",
        "https://127.0.0.1:0", "--Kestrel:Certificates:Default:Path", "{folder}/nope.pem",
        "--Kestrel:Certificates:Default:KeyPath", "{folder}/other.key")]
    [InlineData(
        FailedStart, "Kestrel:Certificates:Default:KeyPath names {folder}, which is a folder", "--Urls", "https://127.0.0.1:0",
        "--Kestrel:Certificates:Default:Path", "{folder}/fullchain.pem", "--Kestrel:Certificates:Default:KeyPath", "{folder}")]
    [InlineData(
        FailedStart,
        "Kestrel:Certificates:Default:KeyPath names {folder}/other.key, which is not the private key of the certificate that "
            + "Kestrel:Certificates:Default:Path names",
        "--Urls", "https://127.0.0.1:0", "--Kestrel:Certificates:Default:Path", "{folder}/fullchain.pem",
        "--Kestrel:Certificates:Default:KeyPath", "{folder}/other.key")]
    [InlineData(
        BadSetting, "Kestrel:Certificates:Default:KeyPath is given without Kestrel:Certificates:Default:Path", "--Urls",
        "https://127.0.0.1:0", "--Kestrel:Certificates:Default:KeyPath", "{folder}/other.key")]
    [InlineData(BadSetting, "Urls*\"0.0.0.0:5580\"", "--Urls", "0.0.0.0:5580")]
    [InlineData(BadSetting, "Urls*\"htp://127.0.0.1:5580\"", "--Urls", "htp://127.0.0.1:5580")]
    [InlineData(BadSetting, "Urls*\"http://0.0.0.0:56x1\"", "--Urls", "http://0.0.0.0:56x1")]
    [InlineData(BadSetting, "Urls*\"http://256.1.1.1:0\", which is not a web address", "--Urls", "http://256.1.1.1:0")]
    [InlineData(
        BadSetting, "Urls*\"http://203.0.113.7:0\"*no address of this machine*0.0.0.0*every", "--Urls", "http://203.0.113.7:0")]
    [InlineData(
        BadSetting, "Urls*\"http://games.example.org:0\"*no address of this machine", "--Urls", "http://games.example.org:0")]
    [InlineData(BadSetting, "Urls*\"http://203.0.113.7:0\"*no address of this machine", "--Urls", "http://203.0.113.7:0")]
    [InlineData(BadSetting, "RelayAddress*\"203.0.113.7\"*no address of this machine*0.0.0.0", "--RelayAddress", "203.0.113.7")]
    [InlineData(BadSetting, "--Urls*no value", "--Urls")]
    [InlineData(BadSetting, "Urls*no value", "--Urls=")]
    [InlineData(BadSetting, "Database*no value", "--Database=")]
    [InlineData(BadSetting, "Database*no value", "seed", "--Database=", "--GuestId", "guest")]
    [InlineData(BadSetting, "ContentFolder*no value", "seed", "--ContentFolder= ", "--GuestId", "guest")]
    [InlineData(BadSetting, "RelayPort*\"abc\"", "--RelayPort", "abc")]
    [InlineData(BadSetting, "RelayPort*\"70000\"", "--RelayPort=70000")]
    [InlineData(BadSetting, "RelayAddress*\"nowhere\"", "--RelayAddress", "nowhere")]
    [InlineData(BadSetting, "RelayLimits:Sessions*\"many\"", "--RelayLimits:Sessions", "many")]
    [InlineData(BadSetting, "--Databse", "--Databse", "x.db")]
    [InlineData(BadSetting, "--Port", "--Port", "5612")]
    [InlineData(BadSetting, "--Embedded*unknown", "--Embedded", "true")]
    [InlineData(BadSetting, "Embedded*{program}/appsettings.json*unknown", "{appsettings.json}", """{ "Embedded": true }""")]
    [InlineData(BadSetting, "\"extra\"", "--Country", "de", "extra")]
    [InlineData(BadSetting, "--Skuls", "seed", "--GuestId", "guest", "--Skuls", "300")]
    [InlineData(BadSetting, "Skulls*\"lots\"*a whole number", "seed", "--GuestId", "guest", "--Skulls", "lots")]
    [InlineData(
        BadSetting, "Skulls is \"99999999999\", which is not a whole number from 0 to 2147483647", "seed", "--GuestId", "guest",
        "--Skulls", "99999999999")]
    [InlineData(
        BadSetting, "Currencies:CREDIT is \"99999999999\", which is not a whole number from 0 to 2147483647", "seed", "--GuestId",
        "guest", "--Currencies:CREDIT", "99999999999")]
    [InlineData(BadSetting, "AllCharacters*\"yes\"*true or false", "seed", "--GuestId", "guest", "--AllCharacters", "yes")]
    [InlineData(BadSetting, "Currencies:CREDIT*\"many\"*a whole number", "seed", "--GuestId", "guest", "--Currencies:CREDIT", "many")]
    [InlineData(BadSetting, "Currencies:SKULLS*CREDIT*--Skulls", "seed", "--GuestId", "guest", "--Currencies:SKULLS", "5")]
    [InlineData(BadSetting, "Currencies:GOLD*CREDIT", "seed", "--GuestId", "guest", "--Currencies:GOLD", "5")]
    [InlineData(
        BadSetting, "Currencies:CREDIT*\"-100\"*0 or more", "seed", "--GuestId", "guest", "--Currencies:CREDIT", "-100")]
    [InlineData(BadSetting, "Items:skin.rook.1*\"-1\"*0 or more", "seed", "--GuestId", "guest", "--Items:skin.rook.1", "-1")]
    [InlineData(BadSetting, "Skulls*\"-5\"*0 or more", "seed", "--GuestId", "guest", "--Skulls", "-5")]
    [InlineData(BadSetting, "WinStreak*\"-1\"*0 or more", "seed", "--GuestId", "guest", "--WinStreak=-1")]
    [InlineData(BadSetting, "Name*\"\"*too short", "seed", "--GuestId", "guest", "--Name", "")]
    [InlineData(BadSetting, "Items:skin.none*no item", "seed", "--GuestId", "guest", "--Items:skin.none", "1")]
    [InlineData(
        BadSetting, "AccountId*at most 32", "seed", "--GuestId", "guest", "--AccountId", "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa")]
    [InlineData(BadSetting, "--GuestId*missing*the player's game", "seed", "--Skulls", "300")]
    [InlineData(BadSetting, "--GuestId*missing*the player's game", "{environment}", "GuestId=guest", "seed", "--Skulls", "300")]
    [InlineData(
        BadSetting, "--Currencies:CREDIT holds settings of its own, where it takes a whole number of 0 or more.",
        "seed", "--GuestId", "guest", "--Currencies:CREDIT:x", "5")]
    [InlineData(
        BadSetting, "--Friends:0 holds settings of its own, where it takes one value", "seed", "--GuestId", "guest",
        "--Friends:0:x", "wren")]
    [InlineData(
        BadSetting, "--Currencies*\"5\"*settings of its own*Currencies:KEY", "seed", "--GuestId", "guest", "--Currencies", "5")]
    [InlineData(
        BadSetting, "RemoteValues:discordLnk is no remote value*discordLink",
        "seed", "--GuestId", "guest", "--RemoteValues:discordLnk", "https://chat.example.org/grovemark")]
    [InlineData(BadSetting, "Urls*\"http://203.0.113.7:0\"*no address of this machine",
        "seed", "--GuestId", "guest", "--Urls", "http://203.0.113.7:0")]
    [InlineData(BadSetting, "RelayLimits:Sessions*\"0\"*1 or more", "--RelayLimits:Sessions", "0")]
    [InlineData(BadSetting, "RelayLimits:Sessions*\"-5\"*1 or more", "--RelayLimits:Sessions=-5")]
    [InlineData(BadSetting, "RelayLimits:Connections*\"0\"*1 or more", "--RelayLimits:Connections", "0")]
    [InlineData(BadSetting, "RelayLimits:ConnectionsPerAddress*\"0\"*1 or more", "--RelayLimits:ConnectionsPerAddress", "0")]
    [InlineData(BadSetting, "RelayLimits:BytesPerSecond*\"0\"", "--RelayLimits:BytesPerSecond", "0", "--RelayLimits:BurstBytes", "0")]
    [InlineData(BadSetting, "RelayLimits:BurstBytes*\"1200\"*8192 or more", "--RelayLimits:BurstBytes", "1200")]
    [InlineData(BadSetting, "WebLimits:RealtimeConnectionsPerAccount*\"0\"*1 or more", "--WebLimits:RealtimeConnectionsPerAccount", "0")]
    [InlineData(BadSetting, "settings file {program}/appsettings.json*line 1*closed", "{appsettings.json}",
        """{ "Urls": "http://127.0.0.1:5612", "Database": """)]
    [InlineData(BadSetting, "settings file {program}/appsettings.json*must be an object", "{appsettings.json}", "[]")]
    [InlineData(BadSetting, "Databse*{program}/appsettings.json*unknown", "{appsettings.json}", """{ "Databse": "typo.db" }""")]
    [InlineData(BadSetting, "Contry*{program}/appsettings.json*unknown", "{appsettings.json}",
        """{ "RelayLimits": { "Sesions": 0 }, "Contry": "de" }""")]
    [InlineData(BadSetting, "RelayLimits:Sesions*{program}/appsettings.json*unknown", "{appsettings.json}",
        """{ "RelayLimits": { "Sesions": 0 }, "Country": "de" }""")]
    [InlineData(BadSetting, "RemoteValues:discordLnk in {program}/appsettings.json is no remote value*discordLink",
        "{appsettings.json}", """{ "RemoteValues": { "discordLnk": "https://chat.example.org/grovemark" } }""")]
    [InlineData(BadSetting, "RemoteValues:modeSkull6 in {program}/appsettings.json is \"many\"*a whole number",
        "{appsettings.json}", """{ "RemoteValues": { "modeSkull6": "many" } }""")]
    [InlineData(BadSetting, "RelayLimits:ObjectsPerPeer*\"0\"*64 or more", "{appsettings.json}",
        """{ "RelayLimits": { "ObjectsPerPeer": 0 } }""")]
    [InlineData(BadSetting, "Databse*{program}/appsettings.json*unknown", "{appsettings.json}", """{ "Databse": "typo.db" }""",
        "seed", "--GuestId", "guest")]
    [InlineData(BadSetting, "Database*{program}/appsettings.json*no value*path of a file", "{appsettings.json}",
        """{ "Database": null }""")]
    [InlineData(BadSetting, "ContentFolder*{program}/appsettings.json*no value*path of a folder", "{appsettings.json}",
        """{ "ContentFolder": null }""")]
    [InlineData(BadSetting, "Database*{program}/appsettings.json*no value*path of a file", "{appsettings.json}",
        """{ "Database": null }""", "seed", "--GuestId", "guest")]
    [InlineData(BadSetting, "ContentFolder*{program}/appsettings.json*no value", "{appsettings.json}",
        """{ "ContentFolder": null }""", "seed", "--GuestId", "guest")]
    [InlineData(BadSetting, "Database*{program}/appsettings.json*a list*path of a file", "{appsettings.json}",
        """{ "Database": ["a.db"] }""")]
    [InlineData(BadSetting, "Urls*{program}/appsettings.json*settings of its own*web addresses", "{appsettings.json}",
        """{ "Urls": { "first": "http://127.0.0.1:5612" } }""")]
    [InlineData(BadSetting, "RelayLimits:Sessions*{program}/appsettings.json*no value*1 or more", "{appsettings.json}",
        """{ "RelayLimits": { "Sessions": null } }""")]
    [InlineData(BadSetting, "RelayLimits*{program}/appsettings.json*\"5\"*settings of its own*RelayLimits:Sessions",
        "{appsettings.json}", """{ "RelayLimits": 5 }""")]
    [InlineData(BadSetting, "Logging*{program}/appsettings.json*\"5\"*settings of its own", "{appsettings.json}",
        """{ "Logging": 5 }""")]
    [InlineData(BadSetting, "RemoteValues*{program}/appsettings.json*\"x\"*settings of its own", "{appsettings.json}",
        """{ "RemoteValues": "x" }""")]
    [InlineData(BadSetting, "Databse*{program}/appsettings.json*unknown", "{appsettings.json}", """{ "Databse": null }""")]
    [InlineData(BadSetting, "RemoteValues:aiBackfBase in {program}/appsettings.json has no value*a whole number",
        "{appsettings.json}", """{ "RemoteValues": { "aiBackfBase": null } }""")]
    [InlineData(BadSetting, "RemoteValues:aiBackfBase in {program}/appsettings.json has no value*a whole number",
        "{appsettings.json}", """{ "RemoteValues": { "aiBackfBase": {} } }""")]
    [InlineData(BadSetting, "RemoteValues:aiBackfBase in {program}/appsettings.json holds a list*a whole number",
        "{appsettings.json}", """{ "RemoteValues": { "aiBackfBase": [1] } }""")]
    [InlineData(BadSetting, "RemoteValues:discordLink in {program}/appsettings.json holds settings of its own*a text",
        "{appsettings.json}", """{ "RemoteValues": { "discordLink": { "x": "https://chat.example.org/grovemark" } } }""")]
    [InlineData(
        BadSetting, "--RemoteValues:aiBackfBase holds settings of its own*a whole number", "--RemoteValues:aiBackfBase:x", "1")]
    [InlineData(
        BadSetting, "RemoteValues:aiBackfBase in the environment holds settings of its own*a whole number", "{environment}",
        "RemoteValues__aiBackfBase__x=1")]
    [InlineData(BadSetting, "RelayLimits:Sessions*\"99999999999\"*from 1 to 2147483647", "--RelayLimits:Sessions", "99999999999")]
    [InlineData(BadSetting, "RelayLimits:Sessions*\"99999999999\"*from 1 to 2147483647",
        "seed", "--GuestId", "guest", "--RelayLimits:Sessions", "99999999999")]
    [InlineData(BadSetting, "--RelayLimits*\"5\"*settings of its own*RelayLimits:Sessions", "--RelayLimits", "5")]
    [InlineData(BadSetting, "--Database*settings of its own*path of a file", "--Database:name", "x.db")]
    [InlineData(BadSetting, "RelayLimits*environment*\"5\"*settings of its own", "{environment}", "RelayLimits=5")]
    [InlineData(BadSetting, "Logging:LogLevel:Default*\"Loud\"*one of Trace, Debug", "--Logging:LogLevel:Default", "Loud")]
    [InlineData(
        BadSetting, "Logging:LogLevel:Default in the environment*\"Loud\"*one of Trace", "{environment}",
        "Logging__LogLevel__Default=Loud")]
    [InlineData(BadSetting, "Logging:Console:LogLevel:Grovemark in {program}/appsettings.json*\"Loud\"*one of Trace",
        "{appsettings.json}", """{ "Logging": { "Console": { "LogLevel": { "Grovemark": "Loud" } } } }""")]
    [InlineData(
        BadSetting, "Logging:Console:FormatterOptions:SingleLine*\"x\"*true or false",
        "--Logging:Console:FormatterOptions:SingleLine", "x")]
    [InlineData(BadSetting, "Logging:Console:FormatterName*\"plain\"*simple, json", "--Logging:Console:FormatterName", "plain")]
    [InlineData(
        BadSetting,
        "The setting Logging:LogLevel is \"5\", where it takes settings of its own, such as Logging:LogLevel:Default.",
        "--Logging:LogLevel", "5")]
    [InlineData(
        BadSetting, "Logging:Console is \"5\", where it takes settings of its own, such as Logging:Console:LogLevel:Default",
        "--Logging:Console", "5")]
    [InlineData(
        BadSetting, "Logging:Console:LogLevel is \"5\"*settings of its own*Logging:Console:LogLevel:Default",
        "--Logging:Console:LogLevel", "5")]
    [InlineData(BadSetting, "Logging:Debug is \"5\"*settings of its own*Logging:Debug:LogLevel:Default", "--Logging:Debug", "5")]
    [InlineData(BadSetting, "Logging:EventSource is \"5\"*settings of its own", "--Logging:EventSource", "5")]
    [InlineData(
        BadSetting, "Logging:LogLevel:Default holds settings of its own, where it takes one of Trace, Debug",
        "--Logging:LogLevel:Default:x", "5")]
    [InlineData(
        BadSetting, "Logging:LogLevel:Grovemark is \"99\", which is not one of Trace", "--Logging:LogLevel:Grovemark", "99")]
    [InlineData(
        BadSetting, "Logging:Console:FormatterOptions is \"5\"*settings of its own*Logging:Console:FormatterOptions:",
        "--Logging:Console:FormatterOptions", "5")]
    [InlineData(
        BadSetting, "Logging:Console:MaxQueueLength is \"0\", which is not a whole number of 1 or more",
        "--Logging:Console:MaxQueueLength", "0")]
    [InlineData(
        BadSetting, "Logging:Console:MaxQueueLength is \"-5\", which is not a whole number of 1 or more",
        "--Logging:Console:MaxQueueLength=-5")]
    [InlineData(
        BadSetting, "Logging:Console:MaxQueueLength is \"99999999999\", which is not a whole number of 1 or more",
        "--Logging:Console:MaxQueueLength", "99999999999")]
    [InlineData(
        BadSetting, "Logging:Console:MaxQueueLength holds settings of its own, where it takes one value",
        "--Logging:Console:MaxQueueLength:x", "5")]
    [InlineData(
        BadSetting, "Logging:Console:QueueFullMode is \"5\", which is not one of Wait, DropWrite",
        "--Logging:Console:QueueFullMode", "5")]
    [InlineData(
        BadSetting, "Logging:Console:FormatterOptions:TimestampFormat is \"%%%\", which is not a format of date and time",
        "--Logging:Console:FormatterOptions:TimestampFormat", "%%%")]
    [InlineData(
        BadSetting, "Logging:Console:TimestampFormat is \"%\", which is not a format of date and time",
        "--Logging:Console:TimestampFormat", "%")]
    [InlineData(
        BadSetting, "Logging:Console:FormatterOptions:JsonWriterOptions:IndentSize is \"200\", which is not a whole number "
            + "from 0 to 127",
        "--Logging:Console:FormatterName", "json", "--Logging:Console:FormatterOptions:JsonWriterOptions:IndentSize", "200")]
    [InlineData(
        BadSetting, "Logging:Console:FormatterOptions:JsonWriterOptions:MaxDepth is \"-1\", which is not a whole number of 0",
        "--Logging:Console:FormatterOptions:JsonWriterOptions:MaxDepth", "-1")]
    [InlineData(
        BadSetting, "Logging:Console:FormatterOptions:SingleLine is \"maybe\", which is not true or false",
        "--Logging:Console:FormatterName", "systemd", "--Logging:Console:FormatterOptions:SingleLine", "maybe")]
    [InlineData(BadSetting, "Logging:CaptureScopes is \"maybe\", which is not true or false", "--Logging:CaptureScopes", "maybe")]
    [InlineData(
        BadSetting,
        "Kestrel:EndpointDefaults is \"5\", where it takes settings of its own, such as Kestrel:EndpointDefaults:Protocols",
        "--Kestrel:EndpointDefaults", "5")]
    [InlineData(BadSetting, "Kestrel:Endpoints:a:Protocols*\"99\"*one of", "--Kestrel:Endpoints:a:Url", "http://127.0.0.1:0",
        "--Kestrel:Endpoints:a:Protocols", "99")]
    [InlineData(
        BadSetting, "Logging:LogLevel in {program}/appsettings.json is \"5\", where it takes settings of its own",
        "{appsettings.json}", """{ "Logging": { "LogLevel": 5 } }""")]
    [InlineData(
        BadSetting, "Kestrel:EndpointDefaults in {program}/appsettings.json is \"5\", where it takes settings of its own",
        "{appsettings.json}", """{ "Kestrel": { "EndpointDefaults": 5 } }""")]
    [InlineData(
        BadSetting,
        "Logging:Console:MaxQueueLength in {program}/appsettings.json is \"0\", which is not a whole number of 1 or more",
        "{appsettings.json}", """{ "Logging": { "Console": { "MaxQueueLength": 0 } } }""", "seed", "--GuestId", "guest")]
    [InlineData(
        BadSetting, "Logging:LogLevel in the environment is \"5\", where it takes settings of its own", "{environment}",
        "Logging__LogLevel=5")]
    [InlineData(
        BadSetting, "Logging:Console:FormatterOptions:TimestampFormat in the environment is \"%%%\", which is not a format",
        "{environment}", "Logging__Console__FormatterOptions__TimestampFormat=%%%", "seed", "--GuestId", "guest")]
    [InlineData(
        BadSetting, "Kestrel:Endpoints:a:Url is \"nonsense\"*not a web address", "--Kestrel:Endpoints:a:Url", "nonsense")]
    [InlineData(
        BadSetting, "Kestrel:Endpoints:a:Url is \"http://203.0.113.7:5613\"*no address of this machine",
        "--Kestrel:Endpoints:a:Url", "http://203.0.113.7:5613")]
    [InlineData(BadSetting, "Kestrel:Endpoints:a has no Url", "--Kestrel:Endpoints:a:Protocols", "Http1")]
    [InlineData(
        BadSetting, "Kestrel:Endpoints:a:Protocols*\"Http4\"*one of", "--Kestrel:Endpoints:a:Url", "http://127.0.0.1:0",
        "--Kestrel:Endpoints:a:Protocols", "Http4")]
    [InlineData(BadSetting, "Kestrel:Endpoints*\"5\"*settings of its own", "--Kestrel:Endpoints", "5")]
    [InlineData(
        BadSetting, "Urls and Kestrel:Endpoints*would listen only at Kestrel:Endpoints*relay*Urls*one of the two",
        "--Kestrel:Endpoints:web:Url", "http://127.0.0.1:0")]
    [InlineData(BadSetting, "Kestrel in {program}/appsettings.json holds a list*Endpoints", "{appsettings.json}",
        """{ "Kestrel": [1] }""")]
    [InlineData(
        BadSetting, "Kestrel:Limits*not one that the web server reads*Endpoints, EndpointDefaults and Certificates",
        "--Kestrel:Limits:MaxConcurrentConnections", "lots")]
    [InlineData(
        BadSetting, "Kestrel:Certificates:Default:AllowInvalid*\"maybe\"*true or false",
        "--Kestrel:Certificates:Default:AllowInvalid", "maybe")]
    [InlineData(BadSetting, "Database*environment*a list*path of a file", "{environment}", "Database__0=x.db")]
    [InlineData(BadSetting, "RelayLimits:Connections*\"-99999999999\"*from 1 to 2147483647", "{environment}",
        "RelayLimits__Connections=-99999999999")]
    public async Task A_bad_start_says_what_is_wrong_in_one_line_and_serves_nothing(
        int exitCode, string expected, params string[] arguments)
    {
        // Port 0 lets the system pick a free port, so tests that run side by side do not fight
        // over a fixed number. The listener stays open until the test ends, which keeps the port
        // in use for as long as the server process runs.
        using var tcp = new TcpListener(IPAddress.Loopback, 0);
        // The port is bound only here; before this call LocalEndpoint would still report port 0,
        // and Fill would put that into the arguments.
        tcp.Start();
        // A UdpClient binds in its constructor, so unlike the TCP listener it needs no start. A
        // UDP port and a TCP port of the same number do not collide, which is why the relay's case
        // needs a socket of its own.
        using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // An empty file that stands where a folder is wanted: as the ContentFolder itself, and as
        // the parent of file/grovemark.db, a path at which no database can be created.
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        Directory.CreateDirectory(Path.Combine(Folder, "values"));
        File.WriteAllText(Path.Combine(Folder, "bracket.yaml"), OpenBracket);
        // The text holds one [ only, so the replacement turns just the opening of the list into
        // the opening of a map and leaves the rest, and so the expected line number, as it was.
        File.WriteAllText(Path.Combine(Folder, "brace.yaml"), OpenBracket.Replace('[', '{'));
        File.WriteAllText(Path.Combine(Folder, "misspelt.yaml"), "modeSkull6: 40\ndiscordLnk: https://chat.example.org/gm\n");
        File.WriteAllText(Path.Combine(Folder, "kind.yaml"), "# Seconds before bots come\ninstaLink: \"\"\naiBackfBase: lots\n");
        // This export writes the certificate alone, without its private key, and the key is not
        // kept anywhere else. The file therefore serves both the case of a missing key and, with
        // other.key beside it, the case of a key that does not match.
        File.WriteAllText(Path.Combine(Folder, "fullchain.pem"), SelfSigned().ExportCertificatePem());
        // A key made independently of the one in SelfSigned. It is of the same curve, so the pair
        // is refused because the keys differ and not because their kinds do.
        using (var other = ECDsa.Create(ECCurve.NamedCurves.nistP256))
        {
            File.WriteAllText(Path.Combine(Folder, "other.key"), other.ExportPkcs8PrivateKeyPem());
        }

        // Each broken content folder is a full copy of its own, so that a case meets one error and
        // not the sum of them all. The call returns the folder of the tables inside the copy,
        // which the expected messages show as {folder}/content/tables/economy.
        string tables = CopyEconomyTables(Path.Combine(Folder, "content"));
        string title = Path.Combine(tables, "title.yaml");
        // Group 1 keeps the name and the space, and the digits give way to an opened list: a line
        // "mmBracketSize: 50" would become "mmBracketSize: [1". The expected line number 14 is
        // that of this field in title.yaml, so a change to the lines above it in the real table
        // moves the number in the case as well.
        Rewrite(title, @"(mmBracketSize: )\d+", "${1}[1");
        string shortTitle = Path.Combine(CopyEconomyTables(Path.Combine(Folder, "short")), "title.yaml");
        // The pattern takes the line break too, so the field's line is gone rather than left
        // blank. What remains is well-formed YAML, and the error has to come from the check for
        // required fields, not from the parser.
        Rewrite(shortTitle, @"  tierToSoft: .*\n", "");
        string priced = Path.Combine(CopyEconomyTables(Path.Combine(Folder, "priced")), "catalog.yaml");
        // Group 1 runs from the skin's id to the space after the currency, so only the amount
        // changes: "skinId: 101, price: [STARFUEL, 30]" becomes "skinId: 101, price: [STARFUEL,
        // -30]". The braces in ${1} mark off the group's number from the text that follows it. The
        // value still parses as a number, which leaves its range as the only thing to refuse.
        Rewrite(priced, @"(skinId: 101, price: \[\w+, )\d+]", "${1}-30]");
        string unnamed = Path.Combine(CopyEconomyTables(Path.Combine(Folder, "unnamed")), "title.yaml");
        // Only title.yaml is changed, so catalog.yaml still knows the character by its right name
        // and the two tables disagree. Each is valid by itself; the error can be found only by
        // checking one against the other.
        Rewrite(unnamed, @"\[character\.vesper,", "[character.vespr,");
        string folded = Path.Combine(CopyEconomyTables(Path.Combine(Folder, "folded")), "title.yaml");
        // The file has to go first, since a folder cannot be created at a path that a file holds.
        File.Delete(folded);
        Directory.CreateDirectory(folded);
        string newer = Path.Combine(Folder, "newer.db");
        // Opening and disposing a Database leaves a file with the server's real tables, so that in
        // the next step the version number is the only thing that sets it apart from a good one.
        new Database(newer).Dispose();
        using (var sql = new SqlConnection(newer))
        {
            // The server compares the file's user_version with its own Schema.Version. This case
            // holds for as long as the schema's own step stays below 99; at that step the file
            // would count as current.
            sql.Execute("PRAGMA user_version = 99");
        }

        string restored = Path.Combine(Folder, "restored.db");
        string kept = Path.Combine(Folder, "kept.db");
        foreach (var (file, version) in ((string, int)[])[(restored, 0), (kept, Schema.Version)])
        {
            new Database(file).Dispose();
            using var sql = new SqlConnection(file);
            sql.Execute($"PRAGMA user_version = {version}");
            // SQLite stores the write-ahead mode in the file itself, so it has to be switched back
            // here to get a file in the older mode. Turning kept.db to a write-ahead log would
            // change bytes in its header. The comparison of bytes at the end thus shows that a
            // server which cannot take its port has not converted the database either.
            sql.Execute("PRAGMA journal_mode = DELETE");
        }

        string foreign = Path.Combine(Folder, "other.db");
        string unversioned = Path.Combine(Folder, "unversioned.db");
        // One file claims this version's step and the other none, yet neither has a table of
        // Grovemark's. The version alone must not make a database pass, nor may a file without one
        // be taken for a new database and filled with tables, since there is already a table in
        // it.
        foreach (var (file, version) in ((string, int)[])[(foreign, Schema.Version), (unversioned, 0)])
        {
            using var sql = new SqlConnection(file);
            sql.Execute($"CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT); PRAGMA user_version = {version}");
        }

        string lookalike = Path.Combine(Folder, "lookalike.db");
        string lookalikeVersioned = Path.Combine(Folder, "lookalikeversioned.db");
        // These have all the right table names, so a check by name alone would let them through;
        // the expected messages list missing columns, such as accounts.number, instead. Again one
        // file has no version and the other the current one, so the columns have to be looked at
        // in both cases.
        foreach (var (file, version) in ((string, int)[])[(lookalike, 0), (lookalikeVersioned, Schema.Version)])
        {
            using var sql = new SqlConnection(file);
            sql.Execute(
                "CREATE TABLE accounts (id TEXT PRIMARY KEY, name TEXT); CREATE TABLE logins (user TEXT, password TEXT); "
                    + "CREATE TABLE tickets (id TEXT); CREATE TABLE friends (a TEXT, b TEXT); "
                    + $"CREATE TABLE statistics (account TEXT, name TEXT); PRAGMA user_version = {version}");
        }

        // A named pipe exists as a path but is neither a file nor a folder. Opening one to read
        // waits until somebody opens it to write, which nobody does here, so the server has to
        // look at the kind of the path before it opens it; otherwise it would hang until the time
        // limit below. The mkfifo command makes this a test for Unix systems.
        using (var mkfifo = Process.Start("mkfifo", [Path.Combine(Folder, "pipe")]))
        {
            // The pipe has to exist before the folder is listed and the server starts; else it
            // could turn up later as a new entry, or the server would report a missing path.
            await mkfifo.WaitForExitAsync();
        }

        string[] databases = [newer, restored, kept, foreign, unversioned, lookalike, lookalikeVersioned];
        // The collection expression reads the files at once. A query left unevaluated would read
        // them only when compared, after the server has run, and so compare the files with
        // themselves.
        byte[][] written = [.. databases.Select(File.ReadAllBytes)];
        // The attributes can hold constants only, so ports and paths that are known at run time
        // are written as placeholders. The same function fills in the arguments and the expected
        // text, which keeps the two in step. Only these five exact words are replaced: the braces
        // of JSON texts stay, and so do {appsettings.json} and {environment}, which the patterns
        // below look for.
        string Fill(string text) => text
            .Replace("{tcp}", $"{((IPEndPoint)tcp.LocalEndpoint).Port}")
            .Replace("{udp}", $"{((IPEndPoint)udp.Client.LocalEndPoint!).Port}")
            .Replace("{folder}", Folder)
            .Replace("{version}", $"{Schema.Version}")
            .Replace("{program}", ProgramFolder);

        string[] given = [.. arguments.Select(Fill)];
        // The marker and the text after it are instructions to the test and not arguments of the
        // program. For a case that begins with neither marker, both this and the variable below
        // are null.
        string? settings = given is ["{appsettings.json}", var json, ..] ? json : null;
        // The split stops after two parts, so a value may itself contain an equals sign.
        // "Logging__LogLevel__Default=Loud" gives the name Logging__LogLevel__Default and the
        // value Loud; .NET reads the double underscore in such a name as the colon of
        // Logging:LogLevel:Default.
        string[]? variable = given is ["{environment}", var assigned, ..] ? assigned.Split('=', 2) : null;
        // Both markers take up two places, the marker and its text, so the program's own arguments
        // begin at the third. A case may end there, which leaves an empty array.
        string[] rest = settings is null && variable is null ? given : given[2..];
        // Every run is given a database in the test's folder, so that a server which starts
        // against expectation writes nothing elsewhere. It also means that the cases with a wrong
        // Database in appsettings.json or in the environment are overridden on the command line
        // and must be refused all the same: each source is checked, not just the value that wins.
        string database = $"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}";
        // The word seed has to stay the first argument, so the database goes right after it: "seed
        // --Skulls 300" becomes "seed --Database=... --Skulls 300". In both forms it comes ahead
        // of the case's own arguments, because a case that gives --Database itself expects its
        // later value to count.
        string[] command = rest is ["seed", .. var seed] ? ["seed", database, .. seed] : [database, .. rest];
        // A function and not a value, because the folder is listed twice, before and after the
        // run. The search goes into subfolders, so a file that appears inside one of the content
        // copies is noticed too. The program's copy is left out, as it is made only after the
        // first listing and would look like something that the server had written.
        string[] Entries() => [.. Directory.GetFileSystemEntries(Folder, "*", SearchOption.AllDirectories)
            .Where(entry => !entry.StartsWith(ProgramFolder, StringComparison.Ordinal))];
        // Taken once all fixtures are in place and before the process starts; anything made
        // between this line and the last assertion counts as left behind by the server.
        string[] before = Entries();
        // There are three ways to start: with a variable in the environment, plainly, or from a
        // copy of the program that has the given settings file next to it. The copy is made only
        // for the cases that need it, since the other branches are not evaluated.
        using var process = variable is [var name, var value] ? ServerProcess.With(name, value, command)
            : settings is null ? new ServerProcess(command)
            : ServerProcess.At(ProgramWith(settings), Folder, command);
        // A server that accepts the bad setting keeps running and would never exit, so the wait is
        // limited: after 30 seconds it throws, and the test fails instead of hanging.
        Assert.Equal(exitCode, await process.Exit().WaitAsync(TimeSpan.FromSeconds(30)));

        // Splitting text that ends in a line break would give a second, empty part, so this needs
        // Errors to hold exactly one line without a break at its end. No output at all gives one
        // empty string, which gets past this line but not past the match below.
        string line = Assert.Single(process.Errors.Split('\n'));
        Assert.Matches(string.Join(".*", Fill(expected).Split('*').Select(Regex.Escape)), line);
        // Looks for the lines of a stack trace, which begin with spaces and "at". With (?m) the ^
        // matches at the start of each line and not just of the whole text, and both streams are
        // searched, as an unhandled exception could be reported on either.
        Assert.DoesNotMatch(@"(?m)^\s+at ", process.Log + process.Errors);
        // The server logs a line with this word once it takes connections, so its absence shows
        // that nothing was served. Only the log is searched: the error about Urls and
        // Kestrel:Endpoints says "would listen" itself.
        Assert.DoesNotContain("listen", process.Log);
        // All seven databases are compared in every case, whether the case names them or not, so a
        // refused database is shown to be neither upgraded nor converted on the way to the error.
        Assert.Equal(written, databases.Select(File.ReadAllBytes));
        // Catches what a failed start leaves behind, such as the folders new/sub for a database
        // that was to be created there when the relay's port turned out to be taken, or a journal
        // file beside a database that was only looked at.
        Assert.Equal(before, Entries());
    }

    [Fact]
    public async Task Settings_of_the_server_and_of_its_web_host_are_accepted()
    {
        // The counterpart of the theory above: names that belong to the web host, such as
        // AllowedHosts, and a log category with a dot in it must not be called unknown. Port 0 in
        // Urls lets the system choose, and the port is read back from the process afterwards. The
        // Database given here is overridden on the command line.
        string program = ProgramWith("""
            {
              "Logging": { "LogLevel": { "Default": "Information", "Microsoft.AspNetCore": "Warning" } },
              "AllowedHosts": "*",
              "Urls": "http://127.0.0.1:0",
              "Kestrel": { "EndpointDefaults": { "Protocols": "Http1AndHttp2" } },
              "RelayLimits": { "Connections": 50, "BurstBytes": 65536 },
              "RemoteValues": { "instaLink": "https://pics.example.org/gm" },
              "Database": "other.db"
            }
            """);
        // The arguments mix the forms that .NET reads from a command line: --Key value,
        // --Key=value, /Key value and Key=value. The check for unknown names has to understand all
        // of them, or it would refuse /Country or take its value for a stray argument.
        using var process = ServerProcess.At(
            program,
            Folder,
            $"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}",
            "--RelayLimits:Sessions", "5",
            "--RemoteValues:discordLink", "https://chat.example.org/grovemark",
            "--Kestrel:EndpointDefaults:ClientCertificateMode=NoCertificate",
            "--Logging:Console:FormatterOptions:SingleLine=false",
            "--Logging:Console:FormatterOptions:TimestampFormat", "HH:mm:ss ",
            "--Logging:Console:MaxQueueLength", "4096",
            "--Logging:Debug:LogLevel:Default", "Warning",
            "--Logging:CaptureScopes", "false",
            "--Logging:LogLevel:Grovemark=Information",
            "/Country", "de",
            "Continent=eu");
        // The login shows that the server really serves with these settings, and gives the ticket
        // that the next call needs.
        var player = await TestPlayer.Login(await process.Address, "guest");
        var values = await player.Call(Routes.RemoteValues, Nothing.Value);
        // One link comes from the command line and the other from the settings file. Both have to
        // arrive, so the sources are merged value by value: a RemoteValues entry on the command
        // line does not hide the rest of the section in the file.
        Assert.Equal(
            ("https://chat.example.org/grovemark", "https://pics.example.org/gm"), (values["discordLink"], values["instaLink"]));
        // An accepted setting must not leave so much as a complaint on standard error. This is
        // checked last, after the server has started and answered two calls.
        Assert.Empty(process.Errors);
    }

    /// <summary>
    /// The web server listens at the endpoints alone, and takes them in the order of their names, whatever order they are
    /// given in; so the relay takes its port from the first of them by name, the first that the log says it listens at.
    /// </summary>
    [Fact]
    public async Task A_server_that_listens_at_endpoints_of_the_web_server_runs_its_relay_on_the_port_of_the_first_by_name()
    {
        // The server has to be told two definite ports here, since with port 0 the test could not
        // say in advance which endpoint got which. Both listeners are started before either is
        // stopped, which makes sure that the two numbers differ.
        using var first = new TcpListener(IPAddress.Loopback, 0);
        using var second = new TcpListener(IPAddress.Loopback, 0);
        first.Start();
        second.Start();
        int port = ((IPEndPoint)first.LocalEndpoint).Port;
        int other = ((IPEndPoint)second.LocalEndpoint).Port;
        // The ports were only borrowed to learn their numbers; the server cannot bind them until
        // they are released.
        first.Stop();
        second.Stop();
        // Z is given before A, so the order on the command line is the reverse of the order by
        // name. If the relay went by the order given, it would take the port of Z and the
        // assertions below would fail. No Urls is passed, as the server refuses to start with both
        // Urls and Kestrel:Endpoints.
        using var process = ServerProcess.Given(
            $"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}",
            "--Kestrel:Endpoints:Z:Url", $"http://127.0.0.1:{other}",
            "--Kestrel:Endpoints:A:Url", $"http://127.0.0.1:{port}");
        // The address that the process reports has to be that of A, although A was given second.
        Assert.Equal(port, (await process.Address).Port);
        // Awaited rather than asserted, because the process writes its log while the test runs and
        // the line may not be there yet.
        await process.Logged($"The relay listens on UDP 127.0.0.1:{port}");
        // With (?s) the dot also matches line breaks, so .* can run from one log line to a later
        // one. The pattern therefore checks the order as well: A's port is announced first and Z's
        // after it.
        Assert.Matches($"(?s)listening on: http://127.0.0.1:{port}.*listening on: http://127.0.0.1:{other}", process.Log);
        // Listening at endpoints is a proper way to run the server, so the log must hold no entry
        // of the levels that the console marks as warn or fail.
        Assert.DoesNotMatch("warn|fail", process.Log);
    }

    /// <summary>
    /// Makes a throwaway certificate for the cases with a certificate file, so that no key has to
    /// be stored with the tests. It is valid from a day before now to a day after, which keeps a
    /// small difference between clocks from making it invalid. The caller exports only the public
    /// part.
    /// </summary>
    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    /// <summary>
    /// Lies inside the test's own folder, so Entries has to filter it out by this same path, and
    /// Fill puts it in for {program} where a message names the settings file.
    /// </summary>
    private string ProgramFolder => Path.Combine(Folder, "program");

    /// <summary>A copy of the program with this appsettings.json next to it.</summary>
    private string ProgramWith(string settings)
    {
        // The copy lets a case have its own appsettings.json without touching the built program
        // that other tests start. What comes back is the path to start, not the folder.
        string program = ServerProcess.CopyProgram(ProgramFolder);
        // Written after the copy, when the folder exists; a settings file that came along with the
        // program is replaced as a whole and not merged.
        File.WriteAllText(Path.Combine(ProgramFolder, "appsettings.json"), settings);
        return program;
    }

    [Theory]
    [InlineData("http://127.0.0.1:5580", true)]
    [InlineData("https://0.0.0.0:443", true)]
    [InlineData("http://[::]:5580", true)]
    [InlineData("http://*:5580", true)]
    [InlineData("http://+:80", true)]
    [InlineData("HTTPS://games.example.org/", true)]
    [InlineData("http://unix:/run/grovemark.sock", true)]
    [InlineData("0.0.0.0:5580", false)]
    [InlineData("htp://127.0.0.1:5580", false)]
    [InlineData("http://0.0.0.0:56x1", false)]
    [InlineData("http://0.0.0.0:65536", false)]
    [InlineData("http://127.0.0.1:5580/grovemark", false)]
    [InlineData("http://", false)]
    [InlineData("http://256.1.1.1:5580", false)]
    [InlineData("http://1.2.3:5580", false)]
    [InlineData("http://10.0.0.1:5580", true)]
    public void A_web_address_is_taken_only_in_a_form_that_the_web_server_reads_as_written(string url, bool taken) =>
        Assert.Equal(taken, SettingsCheck.IsWebAddress(url));

    /// <summary>The web server listens on every interface for a host that it cannot bind as given.</summary>
    [Theory]
    [InlineData("http://127.0.0.1:5580", true)]
    [InlineData("http://[::1]:5580", true)]
    [InlineData("HTTP://LOCALHOST:5580", true)]
    [InlineData("https://0.0.0.0:443", true)]
    [InlineData("http://[::]:5580", true)]
    [InlineData("http://*:5580", true)]
    [InlineData("http://+:80", true)]
    [InlineData("http://unix:/run/grovemark.sock", true)]
    [InlineData("http://256.1.1.1:5580", false)]
    [InlineData("https://games.example.org/", false)]
    [InlineData("http://203.0.113.7:5580", false)]
    public void A_web_address_is_taken_only_for_this_machine_or_every_interface(string url, bool taken) =>
        Assert.Equal(taken, SettingsCheck.IsOnThisMachine(url));
}
