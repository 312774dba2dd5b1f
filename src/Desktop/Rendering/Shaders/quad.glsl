between vec4 tint;
#ifdef TEXTURED
between vec2 atlasPoint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    gl_Position = toClip * vec4(position, 1);
    tint = color;
#ifdef TEXTURED
    atlasPoint = uv;
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D atlas;

void main()
{
    pixel = tint;
#ifdef TEXTURED
    pixel *= texture(atlas, atlasPoint);
#endif
#ifdef GREY
    pixel.rgb = vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11)));
#endif
}
#endif
