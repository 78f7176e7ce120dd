/*
 * Moves a user between the SDK's JSON and the game. getEntityToJson fills in the account fields
 * from a record, and toJson writes those together with the party, power and submit type that the
 * game sets, for PelagoVqAccount.submitUser. The two directions do not mirror each other: they
 * name the first key differently, and reading covers fewer fields.
 */
using System.Text.Json;

namespace Vandrel;

/// <summary>A user of the publisher's accounts, or their role in a game.</summary>
public sealed class PelagoVqUser
{
    public const int CONST_GENDER_MALE = 1, CONST_GENDER_FEMALE = 2;

    /// <summary>
    /// The numbers are explicit and not consecutive because ThirdpartyChannel holds them as a plain
    /// int, which goes into the JSON as it is.
    /// </summary>
    public enum ThirdLoginChannel { UNKNOWN = 0, SOLLA = 1, QUILLO = 2, QUILLO_HALL = 4, SINA_WEIBO = 5 }

    /// <summary>
    /// toJson writes these names as text, so renaming a member changes what is sent, while
    /// reordering them changes only the default.
    /// </summary>
    public enum SubmitType { enterServer, levelUp, createRole, exitServer }

    public string? PlayedId { get; set; }
    public string? UserId { get; set; }
    public string? NickName { get; set; }
    /// <summary>
    /// When read from a record, an absent level or one that is no whole number, such as "x",
    /// becomes 0, but an explicit JSON null throws a FormatException. Age, Gender and
    /// ThirdpartyChannel follow the same rule.
    /// </summary>
    public int Level { get; set; }
    public int Age { get; set; }
    public int Gender { get; set; }
    public string? GameServerId { get; set; }
    public string? ThirdpartyUid { get; set; }
    public string? ThirdpartyToken { get; set; }

    /// <summary>A <see cref="ThirdLoginChannel"/>.</summary>
    public int ThirdpartyChannel { get; set; }
    /// <summary>
    /// From here down, nothing is filled in by getEntityToJson: numbers stay 0, names null and Type
    /// enterServer until the caller sets them.
    /// </summary>
    public int Partyid { get; set; }
    public string? Partyname { get; set; }
    public int Partyroleid { get; set; }
    public string? Partyrolename { get; set; }
    public int Power { get; set; }
    public SubmitType Type { get; set; }

    /// <summary>Reads the SDK's record of a user, which spells the first key "playerId".</summary>
    public static PelagoVqUser? getEntityToJson(JsonElement? dictionary) => dictionary is not { } record ? null : new()
    {
        PlayedId = record.Text("playerId"),
        UserId = record.Text("userId"),
        NickName = record.Text("nickName"),
        Level = record.NumberOrZero("level"),
        Age = record.NumberOrZero("age"),
        Gender = record.NumberOrZero("gender"),
        GameServerId = record.Text("gameServerId"),
        ThirdpartyUid = record.Text("thirdpartyUid"),
        ThirdpartyToken = record.Text("thirdpartyToken"),
        ThirdpartyChannel = record.NumberOrZero("thirdpartyChannel"),
    };

    /// <summary>
    /// Writes "playedId", where getEntityToJson looks for "playerId", so this output read back
    /// leaves PlayedId null.
    /// </summary>
    public string toJson() => SdkJson.Write(new
    {
        playedId = PlayedId,
        userId = UserId,
        nickName = NickName,
        level = Level,
        age = Age,
        gender = Gender,
        gameServerId = GameServerId,
        thirdpartyUid = ThirdpartyUid,
        thirdpartyToken = ThirdpartyToken,
        thirdpartyChannel = ThirdpartyChannel,
        partyid = Partyid,
        partyname = Partyname,
        partyroleid = Partyroleid,
        partyrolename = Partyrolename,
        power = Power,
        type = Type.ToString(),
    });
}
