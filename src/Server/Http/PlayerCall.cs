using Qorvel.Server.Accounts;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Http;

/// <summary>A request whose token has been checked, inside its transaction.</summary>
internal sealed record PlayerCall(Transaction Db, Session Session, Request Request)
{
    public long PlayerId => Session.PlayerId;

    public Player Player => Db.GetPlayer(PlayerId);
}
