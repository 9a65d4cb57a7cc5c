/*
 * Names the stages of a request; a state that was not set is None.
 */
namespace Qorvel.WordGame.Store.Business;

public enum RequestState { None, Requesting, RequestSuccess, RequestFail, RequestTimeOut }
