#version 330
in vec2 textureUv;
flat in float textureLayer;
// For a glyph's distance field: screen pixels per unit of the field, and the value at the edge. Zero for a picture.
flat in vec2 fieldEdge;
in vec4 tint;
out vec4 result;

#ifdef LAYERED
uniform sampler2DArray picture;
#define AT(uv) vec3(uv, textureLayer)
#else
uniform sampler2D picture;
#define AT(uv) (uv)
#endif

const float SharperMipmap = -0.7;

void main()
{
    vec4 texel = texture(picture, AT(textureUv), SharperMipmap);
    float coverage = clamp((texel.a - fieldEdge.y) * fieldEdge.x + 0.5, 0.0, 1.0);
    result = tint * (fieldEdge.x > 0.0 ? vec4(coverage) : texel);
}
