// Copies a picture, blurring each pixel a little along the edge that runs through it, which wears the steps off that edge.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 0, 1);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;

vec2 texel = 1.0 / textureSize(picture, 0);

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * texel, 0).rgb;
}

float brightnessAt(int x, int y)
{
    return dot(texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0).rgb, vec3(0.2, 0.225, 0.075));
}

void main()
{
    float rising = brightnessAt(1, 1) - brightnessAt(-1, -1);
    float falling = brightnessAt(1, -1) - brightnessAt(-1, 1);
    vec2 edge = vec2(falling - rising, rising + falling);

    // Faint edges are left alone, and those near an axis, whose steps are long, are followed further.
    vec2 along = edge / (min(abs(edge.x), abs(edge.y)) * 2 + length(edge) * 0.7 + 0.04);
    pixel = vec4((colorAt(along) + colorAt(-along)) / 2, 1);
}
#endif
