/*
 * Gives the plain reply envelope a type of its own, adding no fields.
 */
namespace Marktide.Client;

public sealed class GeBusinessListResponse : BaseResponse;
