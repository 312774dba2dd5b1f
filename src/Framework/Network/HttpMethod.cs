/*
 * Lists the request verbs; GET is zero, hence the enum's default value.
 */
namespace QZ.Network;

public enum HttpMethod { GET, POST, PUT, DELETE }
