/*
 * Carries an applicant's id and name; an id below 1 is invalid.
 */
namespace Qorvel.Protocol;

public readonly record struct JoinRequestData(long ApplicatorId, string SenderName)
{
    public bool IsValid => ApplicatorId > 0;
}
